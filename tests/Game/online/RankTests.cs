/*
 * Tests the ranking panel and the uploads that feed it, with two characters on two devices sharing
 * one server. Upload sends the current figures, BecomeRival changes to the second player, Open and
 * Tab bring up a board, and Rows reads its lines as plain text for comparison. Other tests set the
 * reply or the shown piece directly, to check how the panel treats malformed or marked-up data.
 */
namespace Ryn.Tests;

public sealed class RankTests : GameTest
{
    private const string Me = GameHarness.CharacterName;
    private const string Rival = "燕七";

    /// <summary>
    /// Looked up on each use, so that after a change of player it gives the panel open now.
    /// </summary>
    private UIRank Panel => game.Top<UIRank>();

    [Fact]
    public void TwoPlayersSeeEachOtherOnEveryBoard()
    {
        (GameData.playerData.Level, GameData.RTData.EndlessLayer) = (9, 3);
        var myPower = Upload();
        BecomeRival();
        (GameData.playerData.Level, GameData.RTData.EndlessLayer) = (2, 12);
        Upload();

        Open();
        Assert.Equal([$"1 {Me} 9级", $"2 {Rival} 2级"], Rows(RankKind.Level));
        Tab("战力榜");
        // The place number is left out, since the test does not settle which of the two is
        // stronger.
        Assert.Contains(Rows(RankKind.BattlePower), row => row.EndsWith($"{Me} {myPower}"));
        Assert.False(game.Sees("9级"));
        Tab("境界榜");
        Assert.Equal([$"1 {Me} 一星武徒", $"2 {Rival} 一星武徒"], Rows(RankKind.Perception));
        Tab("无尽榜");
        // The endless layers, 12 against 3, reverse the order of the level board.
        Assert.Equal([$"1 {Rival} 12层", $"2 {Me} 3层"], Rows(RankKind.Endless));
    }

    [Fact]
    public void AChosenPieceGoesOnTheBoardWhereOthersCanInspectIt()
    {
        var piece = Weapon();
        piece.Upgrade = 7;
        GameData.playerData.EquipBack.Slots = [piece];
        Open();
        game.Click("展示装备");
        game.Click(game.Shown<Button>(game.Top<EquipList>().Node).Single(button => button.Node.Name == "Choose"));
        game.Click("确定");
        game.Step(3);
        Assert.Equal([$"1 {Me} {piece.Name}+7"], Rows(RankKind.Equip));

        // A later upload without the piece must not take it off the board.
        Upload();
        BecomeRival();
        Open();
        Tab("装备榜");
        game.Click(Panel.rankTrans[RankKind.Equip].Children[0]);
        Assert.Equal(piece.Score, game.Top<UIEquipView>().equip.Score);
        Assert.True(game.Sees("制作：" + Me));
    }

    [Fact]
    public void ACheaterPutsNothingOnTheBoardsByAnyRoad()
    {
        GameData.playerData.EquipBack.Slots = [Weapon()];
        GameData.UITop.Get<UIMain>().SetCheat();
        game.Click("金钱 +200万");
        Open();
        game.Click("展示装备");
        game.Click(game.Shown<Button>(game.Top<EquipList>().Node).Single(button => button.Node.Name == "Choose"));
        game.Click("确定");
        game.Step(3);
        Assert.Equal("作弊之后，角色不再上传排行，直到重启游戏。", game.Messages[^1]);

        // Besides the button tried above, these are the direct upload, the upload with a piece,
        // and the periodic one, which 31 frames of one second are enough to reach.
        PHPMgr.UpdateCharacter(show: true, haveEquip: true);
        Upload(haveEquip: true);
        game.Step(31, frameTime: 1);
        game.Settle();
        // The captions stand in the order of the kinds 0 to 4, so the kind serves as the index.
        foreach (var kind in Enumerable.Range(0, 5))
        {
            Tab(new[] { "等级榜", "战力榜", "装备榜", "境界榜", "无尽榜" }[kind]);
            Assert.Empty(Rows(kind));
        }
    }

    [Fact]
    public void AForgedPieceIsShownWordForWord()
    {
        GameData.MyCharacter.ShowEquip = """
            {"Name":"</color><b>刀\u0000</b>","Description":"<size=99>大</size>","Inherent":null,"Addition":[null,{"From":-5,"To":1}],
             "Set":[null,"<b>石</b>"],"Enchant":["{b}咒{/b}"],"Maker":{"Name":"<b>匠</b>"},"EquipType":77}
            """;
        Upload(haveEquip: true);
        BecomeRival();
        Open();
        Tab("装备榜");
        // The NUL character is dropped from the name while the tags stay as text, and the missing
        // upgrade reads as +0.
        Assert.Equal([$"1 {Me} </color><b>刀</b>+0"], Rows(RankKind.Equip));
        game.Click(Panel.rankTrans[RankKind.Equip].Children[0]);
        game.Step();
        game.PaintFrame();
        Assert.All(["<size=99>大</size>", "<b>石</b>", "{b}咒{/b}", "制作：<b>匠</b>"], words => Assert.True(game.Sees(words), words));
    }

    [Fact]
    public void EntriesThatAreEmptyOrNoPieceLeaveAGapAndNamesStayLiteral()
    {
        Open();
        // Only the first and the last value make a piece. The four between are empty, not JSON,
        // nameless, or of quality 99, and the last keeps its place number 6 instead of moving up
        // to 2.
        string[] values = ["""{"Name":"刀"}""", "", "oops", "{}", """{"Name":"刀","Quality":99}""", """{"Name":"剑","Maker":null}"""];
        OnlineReply.Succeed(PHPMgr.RankStr, JsonCodec.Write(values.Select(value => new StringToString { From = "<b>甲</b>", To = value })), RankKind.Equip);
        Assert.Equal(["1 <b>甲</b> 刀+0", "6 <b>甲</b> 剑+0"], Rows(RankKind.Equip));
    }

    [Fact]
    public void EachReplyIsFiledUnderItsOwnBoardAndAFailureKeepsTheRows()
    {
        GameData.RTData.EndlessLayer = 5;
        Upload();
        // The board is switched before a frame has run, so the level board's reply arrives while
        // another board is showing and must still be filed under its own.
        GameManager.Open<UIRank>("RankPanel").SwitchRank(RankKind.Endless);
        game.Step(2);
        Assert.Equal([$"1 {Me} 0级"], Rows(RankKind.Level));

        game.StopServer();
        Tab("无尽榜");
        Assert.Contains("获取排行榜信息失败！", game.Messages);
        Assert.Equal([$"1 {Me} 5层"], Rows(RankKind.Endless));
    }

    [Fact]
    public void TheHalfMinuteUploadCarriesThePowerOfWhatIsWornFromAFullBag()
    {
        // The expected power is worked out here, before the periodic upload, and must match what
        // the server then lists.
        LateSave.Fill(game, pieces: 1_000);
        var power = PeopleManager.GetBattleNum(PeopleManager.GetPlayerTotal()).ToString("f2");
        game.Run(31, frameTime: 1);

        Open();
        Tab("战力榜");
        Assert.Equal([$"1 {Me} {power}"], Rows(RankKind.BattlePower));
    }

    private static EquipmentBase Weapon() =>
        ItemMgr.GenerateEquip(GameData.internalData.Equips.First(e => e.EquipType == EquipType.WEAPON).Id, ItemQuality.EPIC, MyHelper.NowMaker());

    private void BecomeRival()
    {
        game.SwitchDevice("second");
        game.EnterGame("rival", Rival);
    }

    /// <summary>Returns the battle power that went up.</summary>
    private string Upload(bool haveEquip = false)
    {
        // The text is formatted to two decimals because the board shows the power that way.
        PHPMgr.UpdateCharacter(show: false, haveEquip);
        game.Settle();
        return PeopleManager.PlayerBattleNum().ToString("f2");
    }

    private void Open()
    {
        game.Click("主页");
        Tab("排行");
    }

    private void Tab(string caption)
    {
        game.Click(caption);
        game.Step(2);
    }

    /// <summary>
    /// A row's first three texts are joined into one line, such as "1 name 9级". Literal text is
    /// kept as it is and rich text loses its markup, so tags in a forged name remain visible to the
    /// tests.
    /// </summary>
    private string[] Rows(int kind) => [.. Panel.rankTrans[kind].Children.Select(row =>
        string.Join(' ', row.All<Text>().Take(3).Select(text => text.IsLiteral ? text.Value : RichText.Strip(text.Value))))];
}
