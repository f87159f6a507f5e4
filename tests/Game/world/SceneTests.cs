/*
 * Plays on the scene panel: moving between places, opening the menu of a person or thing, and
 * following its actions into fights, trade, theft, talk, gathering and missions. Go moves by scene
 * name, and Act clicks a row of the present scene and then an action in the menu that opens. The
 * name given to Act must therefore belong to the scene the player is in. Checks read both the
 * panel on top and the player's data, as a move changes the two together.
 */
namespace Ryn.Tests;

public sealed class SceneTests : GameTest
{
    /// <summary>
    /// Serves as a filter: names and descriptions in a menu are dropped, and what remains is
    /// compared in the order shown.
    /// </summary>
    private static readonly string[] Actions = ["交谈", "互动", "进入", "查看", "交易", "偷窃", "战斗", "幸运币换钱"];

    private static PlayerData Player => GameData.playerData;

    [Fact]
    public void EveryMoveAndEveryLoadTakesAnHour()
    {
        Assert.Equal(("虾米村河边", 8), (Player.NowScene, Player.GameTime.Hour));
        var day = Player.GameTime.Day;
        // An hour before midnight, so the move has to carry over into hour 0 of the next day.
        Player.GameTime.Hour = 23;
        game.Click("芦苇荡");
        var panel = game.Top<UIScenePanel>();
        Assert.Equal(("芦苇荡", "0", $"{day + 1}"), (panel.nameText.Value, panel.hourText.Value, panel.dayText.Value));
        Assert.Equal(["大白鹅", "青蛇", "河蟹", "野鸭窝"], panel.contentTrans.Children.Select(row => row.Find("nameText")!.Get<Text>().Value));
        Assert.Contains("你来到了：芦苇荡", game.ConsoleLines);
        Assert.True(game.Sees("仇恨"));

        game.Resume();
        // The load itself takes the clock from 0 to 1, while the place stays the same.
        Assert.Equal(("芦苇荡", 1), (game.Top<UIScenePanel>().nameText.Value, Player.GameTime.Hour));
    }

    [Fact]
    public void ExitsLeadUpToTheCountryAndRefusedMovesCostNothing()
    {
        game.Click("离开");
        game.Click("虾米村", game.Top<UIScenePanel>().mapTrans);
        game.Click("离开");
        game.Click("离开");
        MapManager.LoadSceneByName("桃花源");
        MapManager.LoadSceneById(-1);
        Assert.Equal(["你已在该地点！", "其他地图暂未开放！", "该地图暂未开放！"], game.Messages);
        // Two moves succeed, to the village and on to the country, which takes the clock from 8 to
        // 10. The click on the present place, the exit from the country, the unknown name and the
        // id -1 cost no time.
        Assert.Equal(("白云国", 10), (Player.NowScene, Player.GameTime.Hour));
    }

    [Theory]
    [InlineData("虾米村河边", "李小渔", "交谈 查看 偷窃 战斗")]
    [InlineData("虾米村河边", "老渔翁", "交谈 查看 交易 偷窃 战斗")]
    [InlineData("虾米村河边", "河蟹", "交谈 查看 偷窃 战斗")]
    [InlineData("虾米村河边", "霜桥", "进入 查看")]
    [InlineData("金钩巷", "幸运坊", "互动 查看 交易 幸运币换钱")]
    public void HoldingARowOpensTheMenuOfItsKind(string scene, string name, string actions)
    {
        Go(scene);
        // A press of 1.2 seconds has to count as a hold. For a passage such as 霜桥 a hold that
        // acted as an entry would change the scene, which the last check rules out.
        game.Hold(game.FindText(name, game.Top<UIScenePanel>().contentTrans), 1.2f);
        var menu = Assert.Single(game.Shown<UISceneFunction>());
        Assert.Equal(actions.Split(' '), game.Shown<Text>(menu.Node).Select(text => text.Value).Where(Actions.Contains));
        Assert.Equal(scene, Player.NowScene);
    }

    [Fact]
    public void AFightCostsStaminaAndAffectionOrNothing()
    {
        var person = Player.SceneNpc["李小渔"];
        var feeling = person.Feeling;
        // A fight takes 2 stamina: 1 is refused before any affection is lost, and 2 is just enough
        // and leaves 0.
        Player.Tp = 1;
        Act("李小渔", "战斗");
        Assert.Equal(["淦，你的体力不足！"], game.Messages);
        Assert.Equal(feeling, person.Feeling);

        Player.Tp = 2;
        Act("李小渔", "战斗");
        Assert.Equal((0, feeling - 3), ((int)Player.Tp, person.Feeling));
        Assert.Single(game.Shown<UIBattlePanel>());
    }

    [Theory]
    [InlineData("小岚", -5, "冷淡")]
    [InlineData("小岚", 30, "融洽")]
    [InlineData("小野猪", -3, "仇恨")]
    public void ARowAndTheTalkBoxReadTheSameRelationAfterItChanges(string name, int change, string reading)
    {
        MyHelper.AddFeeling(name, change, false);
        game.Step();
        // The text is only a part of the row, so the search climbs from it to the enclosing
        // SceneGrid to reach the relation shown beside the name.
        var row = game.FindText(name, game.Top<UIScenePanel>().contentTrans).Nearest<SceneGrid>()!;
        Assert.Contains(game.Shown<Text>(row.Node), text => text.Value.Contains(reading));

        Act(name, "交谈");
        Assert.Contains(game.Shown<Text>(game.Top<UITalkPanel>().Node), text => text.Value.Contains(reading));
    }

    [Fact]
    public void TheViewListsWhatAPersonCarries()
    {
        var person = Player.SceneNpc["李小渔"];
        // Starts from a known empty bag, since what the person carries at first would appear in
        // the list.
        person.ItemBack.Slots.Clear();
        Act("李小渔", "查看");
        var view = game.Top<NpcView>();
        Assert.Equal("携带物品：无", view.itemText.Value);
        person.AddItem("草鱼", 2);
        person.AddItem("水草", 1);
        // The view was filled when it opened, so it has to be told to read the bag again.
        view.UpdateUI();
        Assert.Equal($"携带物品：{ItemMgr.GetItem("草鱼")!.ColorName()}*2、{ItemMgr.GetItem("水草")!.ColorName()}*1", view.itemText.Value);
    }

    [Fact]
    public void TheCasinoBuysAllCoinsBackOnce()
    {
        Go("金钩巷");
        ItemMgr.AddItem("幸运币", 5);
        // Worked out before the sale, while the purse is still untouched: the old money plus five
        // times the coin's purchase price.
        var expected = GameData.RTData.Money + 5 * ItemMgr.GetItem("幸运币")!.BuyPrice;
        Act("幸运坊", "幸运币换钱");
        // The menu is still open after the sale, so the same button can be clicked again; with no
        // coins left it brings a message and no money.
        game.Click("幸运币换钱");
        Assert.Equal((expected, 0), (GameData.RTData.Money, ItemMgr.GetItemNum("幸运币")));
        Assert.Equal("你还没有幸运币", game.Messages[^1]);
    }

    [Theory]
    [InlineData("虾米村", "王铁匠", "交易", typeof(UITradeScenePanel))]
    [InlineData("金钩巷", "幸运坊", "交易", typeof(UITradeScenePanel))]
    [InlineData("虾米村", "王铁匠", "交谈", typeof(UITalkPanel))]
    [InlineData("虾米村", "王铁匠", "偷窃", typeof(UIStealPanel))]
    [InlineData("金钩巷", "幸运坊", "互动", typeof(CasinoPanel))]
    [InlineData("大石集市", "市场", "互动", typeof(UIMarketPanel))]
    public void ObjectsOpenTheirPanels(string scene, string name, string action, Type panel)
    {
        Go(scene);
        Act(name, action);
        // IsType accepts the exact class alone, so a panel derived from the expected one would
        // fail.
        Assert.IsType(panel, game.Top<UIBase>());
    }

    [Theory]
    [InlineData("天霖湖畔", "天霖湖", "FishPanel", 1)]
    [InlineData("远岭古道", "远岭山脉", "MinePanel", 2)]
    [InlineData("皇家御苑", "皇家药田", "HerbPanel", 1)]
    public void GatheringSpotsOpenOnTheirOwnMap(string scene, string spot, string template, int map)
    {
        Go(scene);
        Act(spot, "互动");
        var panel = game.Top<GatheringPanel>();
        // One panel class serves fishing, mining and herbs, so the node's name and the map id tell
        // which of them was opened.
        Assert.Equal((template, map), (panel.Node.Name, panel.mapId));
    }

    [Fact]
    public void AThingOffersItsWaitingTalkAndRemindsOfAnUnmetTarget()
    {
        // The first step asks for wood and a killed crab, and the test supplies the wood alone.
        // The step thus stays unmet, and the talk of step 1 must not show yet.
        GameData.internalData.Missions.Add(new Mission
        {
            Id = 999,
            Name = "补船",
            Talks = [new() { Name = "破渔船", Str = "钉上木板" }, new() { Step = 1, Name = "破渔船", Str = "推船下水" }],
            Targets = [new() { NeedItems = [new("木头", 1)], NeedMonsters = [new("河蟹", 1)] }, new()],
        });
        MissionManager.AcceptMission("补船", false);
        ItemMgr.AddItem("木头");
        Act("破渔船", "互动");
        Assert.False(game.Sees("推船下水"));
        game.Click("钉上木板");
        game.Run(1);
        Assert.True(game.Sees("未完成"));
    }

    [Fact]
    public void TheCloudsNeverRunOut()
    {
        Go("白云国");
        var clouds = game.Top<UIScrollMap>();
        game.Run(46, frameTime: 0.1f);
        // After 460 frames nowIndex is 1, and the positive gap of 8000 means that piece 0 now has
        // the greater X.
        Assert.Equal((1, 8000), (clouds.nowIndex, clouds.objList[0].X - clouds.objList[1].X));
    }

    private void Go(string scene)
    {
        // Costs an hour of game time like any other move; the step after it gives the new scene a
        // frame to appear.
        MapManager.LoadSceneByName(scene);
        game.Step();
    }

    private void Act(string name, string action)
    {
        // Both searches are confined to one node, because the same name or word may also stand
        // elsewhere on the screen.
        game.Click(name, game.Top<UIScenePanel>().contentTrans);
        game.Click(action, game.Top<UISceneFunction>().Node);
    }
}
