/*
 * Exercises the world page: paid rest and rumours in the tavern, tools for automatic gathering,
 * the hint on where tools are sold, and the lucky shop. The constructor marks one mission as
 * completed and then opens the page, so the order of the two matters. Tavern enters the inn and
 * picks one of its choices.
 */
namespace Ryn.Tests;

public sealed class WorldPanelTests : GameTest
{
    public WorldPanelTests()
    {
        GameData.playerData.Missions["失落的矿洞"] = new MissionSave { Name = "失落的矿洞", MissionState = MissionState.COMPLETED };
        game.Click("世界");
    }

    [Theory]
    [InlineData(4999, 4999, 10, 0, 2)]
    [InlineData(5000, 0, 70, 8, 0)]
    public void APaidRestRestoresStaminaAndCuresOnlyAilments(long money, long left, int stamina, int hours, int wounds)
    {
        var player = GameData.playerData;
        (GameData.RTData.Money, player.Tp, player.GameTime.Hour) = (money, 10, 0);
        // All ten states start at 2; a paid rest clears the last five and leaves the first five as
        // they are.
        player.States.ForEach(state => state.To = 2);
        Tavern("休息");
        game.Click("确定");
        // The price of 5000 is taken at once, while stamina and time are read after the rest has
        // run its 3.5 seconds. With 4999 nothing changes at all.
        Assert.Equal(left, GameData.RTData.Money);
        game.Run(3.5f);
        Assert.Equal((stamina, hours), (player.Tp, player.GameTime.Hour));
        Assert.Equal([2, 2, 2, 2, 2, wounds, wounds, wounds, wounds, wounds], player.States.Select(state => state.To));
    }

    [Fact]
    public void TheDaysLastRumourComesTrueAndNoneFollows()
    {
        GameData.RTData.ManyNum[NumIndex.RumoursLeft] = 1;
        // Fixes the draws, so that the rumour is known beforehand: who gets something, and what.
        game.Draws.Always = 0;
        Tavern("传闻");
        Assert.Equal("江湖人士: 我听说……", game.NextLine());
        game.Run(0.2f);
        Assert.Contains("听说小岚获得了：吃剩下的点心*1", game.NextLine());
        game.Run(0.2f);
        // The rumour is more than text, as she now holds the item.
        Assert.Equal(1, PeopleManager.GetSceneNpc("小岚")!.GetItemSlot(ItemMgr.GetItem("吃剩下的点心")!.Id)!.GetNum());

        // The one rumour left for the day is used up, so a message comes in place of a talk.
        Tavern("传闻");
        Assert.False(game.IsTalking);
        Assert.Contains("今天已经没有传闻了，明天再来吧。", game.Messages);
    }

    [Theory]
    [InlineData("自动钓鱼", "初级鱼饵")]
    [InlineData("自动采矿", "初级矿车")]
    [InlineData("自动采药", "初级铲子")]
    public void EachKindOfGatheringAsksForItsOwnTool(string button, string tool)
    {
        ItemMgr.AddItem(tool, show: false);
        game.Click(button);
        Assert.Contains(game.Top<SelectList>().Content.All<Text>(), text => text.Value.Contains(tool));
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "初级镐子" }, true)]
    [InlineData(new[] { "至尊镐子", "初级铲子" }, false)]
    [InlineData(new[] { "初级铲子", "镐子在手" }, false)]
    public void ThePageSaysWhereToolsAreSoldUntilAPickAndAShovelAreAtHand(string[] tools, bool isTold)
    {
        Assert.True(game.Sees("王铁匠"));
        foreach (var tool in tools)
        {
            // "镐子在手" is no item but a mark of this test: the pick is already set in the mining
            // data and not in the bag, and must count just the same.
            if (tool == "镐子在手")
                (GameData.playerData.MineData.RodId, GameData.playerData.MineData.RodNum) = (0, 3);
            else
                ItemMgr.AddItem(tool, show: false);
        }

        // The tools came while the page was open, so leaving and returning lets it judge the hint
        // again. It goes away once there is a pick and a shovel, of whatever grade.
        game.Click("冒险");
        game.Click("世界");
        Assert.Equal(isTold, game.Sees("王铁匠"));
    }

    [Fact]
    public void TheLuckyShopOpensWithItsStock()
    {
        game.Click("幸运商店");
        Assert.NotEmpty(game.Top<UITradeScenePanel>().Node.All<IconTile>());
    }

    private void Tavern(string choice)
    {
        game.Click("进店坐坐");
        game.Click(choice);
    }
}
