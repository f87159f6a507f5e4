/*
 * Runs the game's requests against replies that are malformed, delayed or missing, and checks that
 * the player is told, that the wait panel goes away and that the game's data stays intact.
 * Requests pairs each request with the text its failure must show, and two tests walk that list.
 * Impostor supplies the bad replies, while an unfinished HttpFormClient.LocalServer task makes a
 * request hang. Holdings takes a snapshot of the data for comparison, and RunWithoutReplies moves
 * time on while replies are outstanding.
 */
namespace Ryn.Tests;

/// <summary>Every page that the player waits for, when its reply is nonsense, late, or never comes.</summary>
public sealed class BadReplyTests : GameTest
{
    /// <summary>
    /// Alerts are matched with Contains, so a fragment such as "存档" is enough. The lambdas read the
    /// game's state when they are called, not when the list is built.
    /// </summary>
    private static (Action Start, string Alert)[] Requests =>
    [
        (() => PHPMgr.UpdateCharacter(show: true, haveEquip: false), "上传失败！"),
        (() => PHPMgr.RankGet(0, 0, 10), "获取排行榜信息失败！"),
        (UIMenuPanel.DownConfirm, "存档"),
        (UIMenuPanel.RepairConfirm, "你没有备份！"),
        (() => PHPMgr.Instance.StartRoutine(PHPMgr.Instance.UpdateCharacterSave(GameManager.Instance.GetSaveStr())), "上传存档失败！"),
        (() => PHPMgr.ChatSend("诸位好"), "发送失败！"),
        (() => PHPMgr.ChatGet(20), "获取聊天内容失败！"),
        (() => PHPMgr.EmailGet(GameHarness.Account, 0), "获取邮件内容失败！"),
        (() => PHPMgr.EmailUpdate(1), "更新邮件失败！"),
        (() => PHPMgr.EmailDelete(1), "删除邮件失败！"),
        (() => PHPMgr.ConvertGet(GameHarness.CharacterName, 0, "nothing"), "无法获取该兑换码信息！"),
        (() => PHPMgr.Instance.StartRoutine(PHPMgr.Instance.NewCharacter("甲", 1, 0, 0)), "角色创建失败！"),
        (() => NubisMgr.UpdateUser(show: true), "用户信息更新失败"),
        (() => NubisMgr.Signup("another", GameHarness.Password, ""), "注册失败"),
        (() => NubisMgr.Login(GameHarness.Account, GameHarness.Password), "登录失败"),
    ];

    /// <summary>
    /// The replies are a web page, JSON cut off in the middle, and three pieces of valid JSON with
    /// nothing usable in them: an empty object, null, and a list holding null.
    /// </summary>
    [Theory]
    [InlineData("<html>请先登录无线网络</html>")]
    [InlineData("[{\"Id\":1,\"From\":\"")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[null]")]
    public void NonsenseIsAFailureThatIsToldAndChangesNothing(string reply)
    {
        OpenScreens();
        // Taken once the screens have loaded, so what opening them changes is not blamed on the
        // bad replies.
        var before = Holdings();
        using var impostor = new Impostor(reply);

        // To a rank board, an empty entry is just a gap.
        foreach (var (start, alert) in Requests.Where(request => (reply, request.Alert) is not ("[null]", PHPMgr.RankFailed)))
        {
            game.Messages.Clear();
            start();
            game.Settle();
            // SingleOrDefault throws on a second message, and a missing one becomes "", which
            // holds no alert. Each request must therefore speak exactly once.
            Assert.Contains(alert, game.Messages.SingleOrDefault() ?? "");
            Assert.Empty(Stage.Root.All<UIWaitPanel>());
        }

        // These two have no alert to look for; they only have to leave the holdings alone.
        PHPMgr.UpdateTime();
        PHPMgr.GetCharacterState();
        game.Settle();
        Assert.Equal(before, Holdings());
    }

    [Fact]
    public void ASilentServerFreesTheScreenAfterFifteenSecondsAndTheGameGoesOnSaving()
    {
        // Requests wait for the server's address, so a task that is not completed looks to them
        // like a server that does not answer.
        var silence = new TaskCompletionSource<Uri>();
        HttpFormClient.LocalServer = silence.Task;
        foreach (var (start, _) in Requests)
        {
            game.Messages.Clear();
            start();
            RunWithoutReplies(15.25f);
            Assert.Empty(Stage.Root.All<UIWaitPanel>());
            Assert.Contains("网络不稳，请重新尝试", game.Messages);
        }

        // Fifteen requests at 15.25 seconds each make about 229 seconds of play. Finding that in
        // the save file shows that saving went on during the silence.
        Assert.InRange(SaveFiles.Parse(GameManager.Instance.GetSave())!.ExtraData.Statistics![StatIndex.SecondsPlayed], 200, 250);
        // Settle waits for outstanding replies, so the hanging requests must be ended first.
        silence.SetCanceled();
        game.Settle();
    }

    [Fact]
    public void AttachmentsWhoseReplyComesAfterTheWaitWasGivenUpStillArrive()
    {
        var mailBox = GameManager.Open<UIEmailPanel>("EmailPanel");
        game.Settle();
        var (before, server) = (Holdings(), HttpFormClient.LocalServer!);
        // The nested task lets the real server's own address task be slotted in later; Unwrap
        // presents the two as one.
        var delay = new TaskCompletionSource<Task<Uri>>();
        HttpFormClient.LocalServer = delay.Task.Unwrap();
        mailBox.OpenEmail(mailBox.emails[0].Id);
        RunWithoutReplies(15.25f);
        mailBox.ClosePanel();
        // The wait is over and the panel closed, yet nothing has been delivered. The attachments
        // may only appear once the server is reachable again.
        Assert.Equal(before.Bag, Holdings().Bag);

        delay.SetResult(server);
        game.Settle();
        Assert.NotEqual(before.Bag, Holdings().Bag);
    }

    /// <summary>
    /// Writing the objects out as JSON compares their contents at that moment; keeping references
    /// would compare the live objects with themselves. The bag stands apart because the attachment
    /// test looks at it alone.
    /// </summary>
    private static (string Bag, string Others) Holdings() => (
        JsonCodec.Write(GameData.playerData.ItemBack),
        JsonCodec.Write<object[]>([GameData.playerData.Converts, GameData.MyCharacter, GameData.userData, GameData.NowTime,
            GameManager.Instance.CanSave]));

    // The harness's own frames wait for every reply.
    private static void RunWithoutReplies(float seconds)
    {
        // Quarter-second steps add up exactly in a float, so 15.25 seconds is 61 frames, one past
        // the fifteen-second limit.
        for (var waited = 0f; waited < seconds; waited += 0.25f)
            Stage.Frame(0.25f);
    }

    /// <summary>The screens that read replies themselves.</summary>
    private void OpenScreens()
    {
        GameManager.Open<UIRank>("RankPanel");
        GameManager.Open<UIEmailPanel>("EmailPanel");
        GameManager.Open<ChatPanel>("ChatPanel");
        GameManager.Open<ConvertPanel>("ConvertPanel");
        game.Settle();
    }
}
