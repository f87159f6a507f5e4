/*
 * Drives the fishing panel with scripted random draws. The constructor goes through the entry
 * screen to the first water, so every test starts on an open panel. The catch tests queue exact
 * draws and call Roll, while the others press buttons and let game time run, with ReelIn carrying
 * one cast from the water to its result. Rod and bait live in the save that Gear exposes, so a
 * test can set them to their last use and then read what a cast left behind.
 */
using static Ryn.CatchTable;

namespace Ryn.Tests;

public sealed class FishingTests : GameTest
{
    private readonly FishingPanel panel;

    public FishingTests()
    {
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(0, auto: false);
        game.Click("清风河");
        panel = game.Top<FishingPanel>();
    }

    private static FishSave Gear => GameData.playerData.FishData;

    /// <summary>
    /// Rows sit close to a bound: with plain luck in water 0, a draw of 0.089 lands 风灵鱼 at once,
    /// while 0.091 misses it and needs two more draws. A bonus of 0.04 widens that band, so 0.109
    /// still hits.
    /// </summary>
    [Theory]
    [InlineData(0, Luck.Plain, 0, new[] { 0.089 }, "风灵鱼")]
    [InlineData(0, Luck.Plain, 0.04, new[] { 0.109 }, "风灵鱼")]
    [InlineData(0, Luck.Plain, 0, new[] { 0.091, 0, 0.99 }, "蟹老板")]
    [InlineData(0, Luck.Plain, 0, new[] { 0.091, 0.99, 0.99 }, "大马哈鱼")]
    [InlineData(0, Luck.Mixed, 0, new[] { 0.5, 0.99, 0.99 }, "河虾")]
    [InlineData(0, Luck.Mixed, 0, new[] { 0.9, 0.99 }, "扇贝")]
    [InlineData(0, Luck.Both, 0, new[] { 0.9, 0.99, 0 }, "草鱼")]
    [InlineData(1, Luck.Plain, 0, new[] { 0.01 }, "天澜鱼")]
    [InlineData(1, Luck.Mixed, 0, new[] { 0.01 }, "云曦鱼")]
    [InlineData(1, Luck.Both, 0, new[] { 0.8, 0.99 }, "章鱼哥")]
    [InlineData(2, Luck.Plain, 0, new[] { 0.01 }, "云曦鱼")]
    [InlineData(2, Luck.Plain, 0, new[] { 0.999, 0, 0 }, "水草")]
    [InlineData(2, Luck.Mixed, 0, new[] { 0.049 }, "鲲鲲")]
    [InlineData(2, Luck.Both, 0, new[] { 0.999 }, "草鱼")]
    public void TheCatchFollowsWaterLuckAndGear(int water, Luck luck, float bonus, double[] draws, string fish)
    {
        game.Draws.Queue(draws);
        Assert.Equal(fish, Roll(water, luck, bonus));
        // An empty queue proves that the roll used exactly the listed draws, so an added or
        // dropped draw fails here even if the fish is right.
        Assert.Equal(0, game.Draws.Queued);
    }

    [Fact]
    public void EverythingThatCanComeUpIsAnItem()
    {
        game.DebugLines.Clear();
        // The remainder picks the water and the quotient the luck, so nine rolls cover the nine
        // pairs; i = 5 gives water 2 and luck 1.
        for (var i = 0; i < 4000; i++)
            Assert.NotNull(ItemMgr.GetItem(Roll(i % 3, (Luck)(i / 3 % 3), 0)));
        for (var i = 0; i < 100; i++)
        {
            // The second draw sweeps from 0 to 1 with both ends included, since 99 / 99.0 is 1.
            game.Draws.Queue(0, i / 99.0);
            RollMiss();
        }

        Assert.Empty(game.DebugLines);
        Assert.Equal(2, ItemMgr.GetItemNum("鼓鼓的包裹"));
    }

    [Fact]
    public void OneStartFishesUntilTheRodsRunOut()
    {
        game.Click("收杆");
        game.Click("下杆");
        Assert.Equal(["请先下杆！", "鱼竿不足！"], game.Messages);

        ItemMgr.AddItem("初级鱼竿", false);
        game.Draws.Always = 0;
        game.Click("下杆");
        // The start button was pressed once, so the panel has to cast again by itself after every
        // catch until the rod's five uses are gone.
        for (var cast = 0; cast < 5; cast++)
            ReelIn();

        Assert.Equal((ChancePanel.Idle, ToolSave.None, "鱼竿不足！"), (panel.State, Gear.RodId, game.Messages[^1]));
        Assert.Equal(5, ItemMgr.GetItemNum("风灵鱼"));
        Assert.Equal(5, panel.resultDict[ItemMgr.GetItem("风灵鱼")!.Quality]);
        Assert.Equal(7, panel.resultText.Value.Split(',').Length);
    }

    [Fact]
    public void SpentGearGivesWayToTheBestInTheBag()
    {
        foreach (var name in (string[])["初级鱼竿", "高级鱼竿", "初级鱼饵", "至尊鱼饵"])
            ItemMgr.AddItem(name, false);
        game.Click("添加鱼饵");
        game.ClickBeside("初级鱼饵", "选择");
        game.Click("添加鱼饵");
        // The first bait loaded five uses, and the second attempt is refused while they last.
        Assert.Equal(("当前鱼饵还未使用完！", 0, 5), (game.Messages[^1], Gear.BaitId, Gear.BaitNum));

        (Gear.RodId, Gear.RodNum, Gear.BaitNum) = (1, 1, 1);
        // Rod and bait are both on their last use, so this one cast empties both and forces a
        // reload from the bag.
        game.Click("下杆");
        ReelIn();
        Assert.Equal((2, 15, 3, 10), (Gear.RodId, Gear.RodNum, Gear.BaitId, Gear.BaitNum));
        Assert.Equal((1, 0), (ItemMgr.GetItemNum("初级鱼竿"), ItemMgr.GetItemNum("高级鱼竿")));
        Assert.True(game.Sees("90.00%"));
    }

    [Fact]
    public void TheWaterStirsOnlyWithTheLineInAndThenHoldsTheAngler()
    {
        game.Click("切换地图");
        game.Click("天霖湖");
        ItemMgr.AddItem("初级鱼竿", false);
        game.Draws.Always = 1;
        game.Click("下杆");
        game.Run(2.6f);
        // The stir comes between 2.6 and 2.8 seconds after the cast.
        Assert.Equal(0, panel.WaterKind);
        game.Run(0.2f);
        Assert.True(game.Sees("水面有剧烈波动……") && game.Sees("50.00%"));

        game.Click("切换地图");
        game.Click("云梦泽");
        Assert.Equal((1, "你还未收杆，无法切换地图！"), (panel.mapId, game.Messages[^1]));
    }

    [Theory]
    [InlineData(1, 0.49, 1)]
    [InlineData(1, 0.51, 0)]
    [InlineData(2, 0.49, 0)]
    public void TheFirstErrandTurnsHalfTheCatchesIntoGrassCarp(int step, double draw, int carp)
    {
        GameData.playerData.Missions["Hello，世界"] = new MissionSave { Name = "Hello，世界", MissionState = MissionState.ACCEPTED, Step = step };
        // The two zeros settle the catch itself, which leaves the third draw to decide the swap:
        // 0.49 gives the carp at step 1 and 0.51 does not.
        game.Draws.Queue(0, 0, draw);
        panel.GetFish();
        Assert.Equal(carp, ItemMgr.GetItemNum("草鱼"));
    }

    [Fact]
    public void TheLogDropsItsOldestLines()
    {
        for (var i = 0; i < 305; i++)
            panel.UpdateMessage(i.ToString());
        Assert.Equal((300, "5"), (panel.Content.Children.Count, panel.Content.First<Text>()!.Value));
    }

    /// <summary>
    /// Waits for the line to be in the water first, because reeling in earlier is refused. It
    /// returns once the reeling ends, whether the panel is idle or casting again, so calls can be
    /// chained.
    /// </summary>
    private void ReelIn()
    {
        game.RunUntil(() => panel.State == FishingPanel.InWater);
        game.Click("收杆");
        game.RunUntil(() => panel.State != FishingPanel.Reeling);
    }
}
