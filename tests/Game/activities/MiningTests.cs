/*
 * Checks which ore a draw yields and what a dig does to the pick, the bag and the tally. The
 * ladder theory calls OreTable.Ore directly, just below and just above each bound. The other tests
 * open a mine with Enter and dig on the panel, either with one constant draw or with the draws
 * that Dig queues.
 */
namespace Ryn.Tests;

public sealed class MiningTests : GameTest
{
    private static MineSave Pick => GameData.playerData.MineData;

    // Each ore is followed by the draw from which the next one takes over; of a group, the last is picked.
    [Theory]
    [InlineData(0, 0, "孔雀石 .06 金矿石 .16 云母 .3 银矿石 .5 铜矿石")]
    [InlineData(0, 1, "金刚石 .0575 孔雀石 .14 金矿石 .2425 云母 .395 银矿石 .6025 铜矿石")]
    [InlineData(1, 1, "玄铁矿石 .0575 孔雀石 .13 乌金矿石 .2625 云母 .365 银矿石 .6225 铜矿石")]
    [InlineData(1, 2, "金刚石 .0675 玄铁矿石 .1333 孔雀石 .2192 乌金矿石 .315 云母 .4238 银矿石 .6325 铜矿石")]
    [InlineData(2, 1, "金刚石 .0575 玄铁矿石 .13 孔雀石 .2125 寒铁矿石 .395 金矿石 .618 银矿石 .918 石头")]
    [InlineData(2, 3, "陨石 .065 金刚石 .13 玄铁矿石 .198 孔雀石 .2722 寒铁矿石 .44 金矿石 .672 银矿石 .978 石头")]
    public void The_ore_changes_at_the_bounds_of_the_mine_and_the_pick(int mine, int tier, string ladder)
    {
        game.Draws.Always = 1;
        var steps = ladder.Split(' ');
        // Odd entries are bounds and their neighbours are ores. In the first row, i = 1 expects
        // 孔雀石 at 0.0595 and 金矿石 at 0.0605.
        for (var i = 1; i < steps.Length; i += 2)
        {
            // The invariant culture reads the point as a decimal sign on every machine.
            var bound = float.Parse(steps[i], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal((steps[i - 1], steps[i + 1]), (OreTable.Ore(mine, tier, bound - 0.0005f), OreTable.Ore(mine, tier, bound + 0.0005f)));
            Assert.NotNull(ItemMgr.GetItem(steps[i - 1]));
        }
    }

    [Fact]
    public void A_dig_takes_the_best_pick_from_the_bag_and_is_not_repeated()
    {
        var panel = Enter("碎石山");
        game.Click("下镐");
        Assert.Equal(["请补充镐子！"], game.Messages);

        ItemMgr.AddItem("初级镐子");
        ItemMgr.AddItem("至尊镐子");
        game.Draws.Always = 0;
        game.Click("下镐");
        // Asked for in the middle of a dig, the switch has no effect: mapId is still 0 at the end.
        panel.SwitchMap(1);
        Assert.True(game.Sees("70.00%"));
        game.Run(0.35f);
        Assert.Equal(1, ItemMgr.GetItemNum("金刚石"));
        // Two more seconds would show a second dig, but the pick has lost just one of its charges.
        game.Run(2);
        Assert.Equal((0, 29, 1), (panel.mapId, Pick.RodNum, ItemMgr.GetItemNum("初级镐子")));
    }

    [Fact]
    public void The_last_charge_keeps_its_chance_but_digs_as_no_pick()
    {
        (Pick.RodId, Pick.RodNum, Pick.MaxRodNum) = (2, 1, 15);
        Enter("淬火峰");
        // The chance still counts pick 2, so 0.49 hits. The charge is gone before the ore is
        // chosen, so a draw of 0 gives 玄铁矿石, the head of a lower tier's ladder.
        Dig(0.49, 0);
        Assert.Equal((1, ToolSave.None), (ItemMgr.GetItemNum("玄铁矿石"), Pick.RodId));
        Assert.True(game.Sees("10.00%"));
    }

    [Theory]
    [InlineData(0.8, "瘪瘪的包裹")]
    [InlineData(0.9, "石头")]
    [InlineData(0.97, "初级镐子")]
    [InlineData(0.99, "初级矿车")]
    public void A_miss_may_find_something_that_is_not_tallied(double draw, string find)
    {
        (Pick.RodId, Pick.RodNum, Pick.MaxRodNum) = (0, 5, 5);
        var panel = Enter("碎石山");
        // 0.41 misses the ore, 0.87 grants a find and the last draw picks which one.
        Dig(0.41, 0.87, draw);
        Assert.Equal((1, "无"), (ItemMgr.GetItemNum(find), panel.resultText.Value));
    }

    private MinePanel Enter(string mine)
    {
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(1, auto: false);
        game.Click(mine);
        return game.Top<MinePanel>();
    }

    /// <summary>
    /// The draws are queued after the click and used up while the dig runs, which 1.3 seconds
    /// cover.
    /// </summary>
    private void Dig(params double[] draws)
    {
        game.Click("下镐");
        game.Draws.Queue(draws);
        game.Run(1.3f);
    }
}
