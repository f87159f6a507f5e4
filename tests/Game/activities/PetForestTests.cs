/*
 * Challenges the guardians of the pet forest and checks what a fight costs. A fight uses one of
 * the stored tries, or stones once they are gone, and takes stamina either way. The constructor
 * opens the forest from the main page, and the tests set tries, stones and stamina before they
 * press the challenge button.
 */
namespace Ryn.Tests;

public sealed class PetForestTests : GameTest
{
    public PetForestTests()
    {
        game.Click("主页");
        game.Click("宠物森林");
    }

    /// <summary>
    /// Returned by reference, so a test can assign to the saved counter itself.
    /// </summary>
    private static ref int Tries => ref GameData.RTData.ManyNum[NumIndex.PetForestEntries];

    [Fact]
    public void AFightTakesATry_AndTriesComeBackOnOpeningAfterFourHours()
    {
        var stamina = GameData.playerData.Tp;
        // Any value left from another battle will do; it makes the later check for NULL prove a
        // reset.
        GameData.BattleType = Enum.GetValues<BattleTypeEnum>().First(type => type != BattleTypeEnum.NULL);
        game.ClickBeside("火之守护者", "挑战");
        Assert.Equal((7, stamina - 15, BattleTypeEnum.NULL), (Tries, GameData.playerData.Tp, GameData.BattleType));
        game.Step(2);
        Assert.Equal(4, game.Shown<Text>(game.Top<UIBattlePanel>().Node).Count(text => text.Value.Contains("火之守护者")));
        game.FinishBattle();

        // Three hours are too few and one more makes four, which brings back one try, but not
        // before the forest is opened again.
        foreach (var (hours, tries) in new[] { (3, 7), (1, 8) })
        {
            game.PassTime(TimeSpan.FromHours(hours));
            game.Step(2);
            Assert.Equal(7, Tries);
            game.Close();
            game.Click("宠物森林");
            Assert.Equal(tries, Tries);
        }
    }

    [Theory]
    [InlineData("金之守护者", 1200, 15, 600, 0)]
    [InlineData("五行守护者", 1200, 15, 0, 0)]
    [InlineData("五行守护者", 1199, 15, 1199, 15)]
    [InlineData("金之守护者", 1200, 14, 1200, 14)]
    public void WithoutTriesAFightTakesStonesAndStamina_OrNeither(string guardian, int stones, int stamina, int stonesLeft, int staminaLeft)
    {
        (Tries, GameData.playerData.Tp) = (0, stamina);
        // Adding the difference sets the count to exactly the row's number, whatever the bag held.
        ItemMgr.AddItem("灵石", stones - ItemMgr.GetItemNum("灵石"), false);
        game.ClickBeside(guardian, "挑战");
        game.Click("确定");
        Assert.Equal((stonesLeft, staminaLeft, 0), (ItemMgr.GetItemNum("灵石"), GameData.playerData.Tp, Tries));
        Assert.Equal(stonesLeft < stones, game.Shown<UIBattlePanel>().Any());
    }
}
