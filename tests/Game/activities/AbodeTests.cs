/*
 * Tests the abode, where servants placed at facilities turn out goods every sixth second, even
 * with its panel closed. HousePeople, HouseLevel and Stock all follow the order of Facility.All,
 * so one index means the same facility in each array. Tests set the counters and stock directly,
 * then either let time run or click through the panel that Open brings up.
 */
namespace Ryn.Tests;

public sealed class AbodeTests : GameTest
{
    private static RunTimeData Counters => GameData.RTData;

    private static int[] Stock => [.. Facility.All.Select(facility => ItemMgr.GetItemNum(facility.Product))];

    /// <summary>
    /// The last value is the progress of the Produce goal. In the second row the stock rises by
    /// just 1, from 989 to 990, yet the goal counts 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 0, 1, 0, 0 }, new[] { 0, 0, 0, 0, 0 }, new[] { 2, 0, 1, 0, 0 }, 2)]
    [InlineData(new[] { 4, 0, 0, 0, 0 }, new[] { 989, 0, 0, 0, 0 }, new[] { 990, 0, 0, 0, 0 }, 4)]
    [InlineData(new[] { 0, 1, 0, 0, 0 }, new[] { 4, 0, 0, 0, 0 }, new[] { 0, 1, 0, 0, 0 }, 0)]
    [InlineData(new[] { 0, 0, 0, 1, 1 }, new[] { 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 1, 1 }, 0)]
    [InlineData(new[] { 0, 1, 2, 1, 1 }, new[] { 30, 500, 719, 360, 0 }, new[] { 8, 500, 720, 360, 1 }, 0)]
    public void EverySixthSecondTheHiddenAbodeProducesInSilence(int[] placed, int[] before, int[] after, int counted)
    {
        Counters.HousePeople = placed;
        Hold(before);
        // The first stretch stops short of the sixth second and the next one passes it, so exactly
        // one round of production falls between the two checks.
        game.Run(5.5f);
        Assert.Equal(before, Stock);
        game.Run(1);
        Assert.Equal(after, Stock);
        Assert.Equal(counted, Progress(GrowGoal.Produce));
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void ServantsGoOnlyWhereThereIsAPlace()
    {
        Open();
        game.ClickBeside("药圃", "－");
        game.ClickBeside("药圃", "＋");
        game.ClickBeside("林场", "＋");
        // This number is the total, not the idle ones: with 2 servants and 1 placed, taking that
        // one back shows 2 idle.
        Counters.ManyNum[NumIndex.Servants] = 2;
        game.ClickBeside("药圃", "＋");
        Assert.Equal(["这里已经没有仆人了！", "你没有多余的仆人可用！", "此处的仆人数量已经满了！"], game.Messages);
        Assert.Equal([0, 0, 0, 1, 0], Counters.HousePeople);
        game.ClickBeside("药圃", "－");
        Assert.True(game.Sees("闲置仆人：2"));
    }

    [Fact]
    public void RecruitsAndUpgradesArePaidForAndGrowDearer()
    {
        Counters.ManyNum[NumIndex.Servants] = 5;
        // Both stocks are one short of the second price: 299 - 100 leaves 199 of the 200 needed,
        // and 647 - 216 leaves 431 of 432. The second round therefore shows the dearer price but
        // buys nothing.
        Hold([299, 0, 647, 0, 0]);
        Open();
        foreach (var step in new[] { 1, 2 })
        {
            game.Click("招募仆人");
            Confirm($"招募新仆人需要花费干粮：{100 * step}");
            game.ClickBeside("药圃", "升级");
            Confirm($"升级该设施需要花费木头：{216 * step}");
        }

        Assert.Equal([199, 0, 431, 0, 0], Stock);
        Assert.Equal([0, 0, 0, 1, 0], Counters.HouseLevel);
        Assert.Equal((1, 1), (Progress(GrowGoal.Servant), Progress(GrowGoal.Upgrade)));
        Assert.True(game.Sees("闲置仆人：6") && game.Sees("储量：0/720"));
    }

    private static void Hold(int[] stock)
    {
        // Adds the difference, which may be negative, so the stock ends at the given number
        // whatever was held before.
        foreach (var (facility, num) in Facility.All.Zip(stock))
            ItemMgr.AddItem(facility.Product, num - ItemMgr.GetItemNum(facility.Product), false);
    }

    private static int Progress(GrowGoal goal) => GameData.playerData.GetGrowMissCount(
        goal.Chapter, GameData.internalData.GrowMissions[goal.Chapter].MissionGrids.FindIndex(grid => grid.Name == goal.Name));

    private void Open()
    {
        game.Click("修炼");
        game.Click("洞府");
    }

    private void Confirm(string question)
    {
        Assert.True(game.Sees(question));
        game.Click("确定");
    }
}
