/*
 * Tests cooking orders and the meals served at set hours. Order stocks 8 flour and 3 greens and
 * places an order through the panel; each dish takes 2 flour and 1 green, paid at once and
 * delivered about two seconds later. OpenMeals opens the meal table, whose claims depend on
 * GameData.NowTime, which the tests set by hand.
 */
namespace Ryn.Tests;

public sealed class CookingTests : ItemTest
{
    private static (int, int, int) Larder => (ItemMgr.GetItemNum("面粉"), ItemMgr.GetItemNum("青菜"), ItemMgr.GetItemNum("阳春面"));

    [Fact]
    public void AnOrderIsPaidAtOnceAndDeliversWhatWasPaidFor()
    {
        Order("3");
        Assert.Equal((2, 0, 0), Larder);
        // Changing the recipe while the bar runs must not change what has been paid for.
        game.Top<UIMakeFood>().SwitchRecipe(1);
        game.Run(1.8f);
        Assert.Equal((2, 0, 0), Larder);
        game.Run(0.4f);
        Assert.Equal((2, 0, 3), Larder);
        Assert.Contains("烹饪出了阳春面*3", game.Messages);
    }

    [Fact]
    public void AnOrderWhoseBarTheGameClosesOnIsStillDelivered()
    {
        Order("3");
        game.Run(0.5f);
        // The bar had run for half a second, so the dishes come from the return to the game and
        // not from the bar filling up.
        game.Resume();
        Assert.Equal((2, 0, 3), Larder);
    }

    /// <summary>
    /// Four dishes need 8 flour and 4 greens, so only greens are short. Five lack both, and flour
    /// is named because it is checked first. Doubling 2147483647 would overflow an int, and that
    /// count is refused as not valid.
    /// </summary>
    [Theory]
    [InlineData("两", "请输入合法数值！")]
    [InlineData("0", "数值不合法！")]
    [InlineData("2147483647", "数值不合法！")]
    [InlineData("4", "青菜数量不足！")]
    [InlineData("5", "面粉数量不足！")]
    public void ARefusedOrderTakesNothing(string count, string message)
    {
        Order(count);
        Assert.Contains(message, game.Messages);
        game.Run(2.2f);
        Assert.Equal((8, 3, 0), Larder);
    }

    [Fact]
    public void AnOrderThatWouldNotFitTheBagIsRefused()
    {
        // 998 held and 2 more would make 1000, which is over what the bag takes, so nothing is
        // paid.
        ItemMgr.AddItem("阳春面", 998, show: false);
        Order("2");
        Assert.Equal((8, 3, 998), Larder);
    }

    [Fact]
    public void IngredientsUsedUpLeaveTheirRowToTheDishInAFullBag()
    {
        // Flour and greens fill both rows. The order uses up all 3 greens, and the dish takes the
        // row they leave.
        Player.ItemBack.Capaticy = 2;
        Order("3");
        game.Run(2.2f);
        Assert.Equal((2, 0, 3), Larder);
    }

    [Fact]
    public void EachMealIsServedOnlyInItsHours()
    {
        var table = OpenMeals();
        // Position is the meal's id, and the last id is never served. Each hour is tried at minute
        // 59, so a meal served at 9 still counts at 9:59.
        int[][] hours = [[7, 8, 9], [11, 12, 13, 14], [18, 19, 20, 21, 22], []];
        foreach (var (id, expected) in hours.Index())
            Assert.Equal(expected, Enumerable.Range(0, 24).Where(hour => IsServed(id, hour)));

        bool IsServed(int id, int hour)
        {
            // Clears the claim marks of the three meals, or an earlier hour's claim would block
            // this one.
            GameData.RTData.ManyNum.AsSpan(NumIndex.FirstMeal, 3).Clear();
            GameData.NowTime = GameData.NowTime.Date.AddHours(hour).AddMinutes(59);
            var before = ItemMgr.GetItemNum("牛奶");
            table.GetTp(id);
            return ItemMgr.GetItemNum("牛奶") > before;
        }
    }

    [Fact]
    public void AMealIsClaimedOnceADay()
    {
        OpenMeals();
        ClaimLunch();
        ClaimLunch();
        Assert.Contains("你已经领取过该时段的奖励了！", game.Messages);
        Assert.Equal(10, ItemMgr.GetItemNum("牛奶"));
        game.Resume(TimeSpan.FromDays(2));
        game.Close();
        OpenMeals();
        ClaimLunch();
        Assert.Equal(20, ItemMgr.GetItemNum("牛奶"));

        void ClaimLunch()
        {
            // Set before each click, because lunch is refused outside its hours.
            GameData.NowTime = GameData.NowTime.Date.AddHours(12);
            game.ClickBeside("午膳", "领取");
        }
    }

    private TPMealPanel OpenMeals()
    {
        game.Click("主页");
        game.Click("用膳");
        return game.Top<TPMealPanel>();
    }

    private void Order(string count)
    {
        ItemMgr.AddItem("面粉", 8, show: false);
        ItemMgr.AddItem("青菜", 3, show: false);
        game.Click("主页");
        game.Click("烹饪");
        game.Type("请输入数量", count);
        // Limited to the panel, since the home page behind it has a button with the same word.
        game.Click("烹饪", game.Top<UIMakeFood>().Node);
    }
}
