/*
 * Tests the client's requests as a whole: the outcome event each one raises, the overlay that
 * covers the screen meanwhile, and the alert shown on failure. The constructor listens for
 * EVENT_USER and collects the outcomes. Requests lists a way to start each request with what to
 * expect of it, and Finish runs one to its end and returns its single outcome. The remaining tests
 * follow what replies lead to, such as a ban that ends the game, a clock that blocks play, and
 * saves that are downloaded or repaired.
 */
using Ryn.Server;

namespace Ryn.Tests;

public sealed class ServerClientTests : GameTest
{
    private readonly List<(string Receiver, string Action, string Content)> outcomes = [];

    public ServerClientTests() => EventManager.AddEventListener(EventCode.EVENT_USER, data =>
    {
        var outcome = (EventOnlineDto)data;
        outcomes.Add((outcome.Receiver, outcome.Action, outcome.Content));
    });

    /// <summary>
    /// Each entry gives the call, the receiver named in its outcome, and the alert for a failure,
    /// or null where the failure stays silent. Methods that return a routine go through Start,
    /// because creating an iterator does not yet run it. The two save downloads share a receiver,
    /// so only their alerts tell them apart.
    /// </summary>
    private static (Action Start, string Receiver, string? Alert)[] Requests =>
    [
        (PHPMgr.InitGet, "初始化", null),
        (() => PHPMgr.CheckCharacterName("甲", 0), "检查名字", null),
        (() => Start(PHPMgr.Instance.UpdateCharacterTime("今天")), "更新角色", null),
        (() => PHPMgr.UpdateCharacter(show: true, haveEquip: false), "上传角色信息", "上传失败！"),
        (() => PHPMgr.RankGet(0, 0, 10), "获取排名", "获取排行榜信息失败！"),
        (() => Start(PHPMgr.Instance.GetCharacterSave()), "下载存档", "下载存档失败！"),
        (() => Start(PHPMgr.Instance.RepairCharacterSave()), "下载存档", "修复存档失败！"),
        (() => Start(PHPMgr.Instance.UpdateCharacterSave(GameManager.Instance.GetSaveStr())), "上传存档", "上传存档失败！"),
        (() => PHPMgr.ChatSend("诸位好"), "发送聊天", "发送失败！"),
        (() => PHPMgr.ChatGet(20), "获取聊天", "获取聊天内容失败！"),
        (() => PHPMgr.EmailGet(GameHarness.Account, 0), "获取邮件", "获取邮件内容失败！"),
        (() => PHPMgr.EmailUpdate(1), "更新邮件", "更新邮件失败！"),
        (() => PHPMgr.EmailDelete(1), "删除邮件", "删除邮件失败！"),
        (() => PHPMgr.ConvertGet(GameHarness.CharacterName, 0, "nothing"), "获取兑换", "无法获取该兑换码信息！"),
        (() => NubisMgr.UpdateUser(show: false), "更新", null),
        (() => Start(PHPMgr.Instance.NewCharacter("甲", 1, 0, 0)), "新角色", "角色创建失败！"),
    ];

    [Fact]
    public void TheServerAcceptsEveryForm()
    {
        foreach (var (start, receiver, _) in Requests)
        {
            var outcome = Finish(start);
            Assert.Equal((receiver, "成功"), (outcome.Receiver, outcome.Action));
        }
    }

    [Fact]
    public void EveryFailedRequestUncoversTheScreenWithItsOwnAlert()
    {
        game.StopServer();
        foreach (var (start, receiver, alert) in Requests)
        {
            // A failure's outcome carries an empty content.
            Assert.Equal((receiver, "失败", ""), Finish(start));
            // SingleOrDefault yields null when there is no message, which matches a null alert,
            // and throws if there are several.
            Assert.Equal(alert, game.Messages.SingleOrDefault());
        }
    }

    [Fact]
    public void ThePeriodicRequestsFailUnseen()
    {
        game.StopServer();
        PHPMgr.UpdateCharacter(show: false, haveEquip: false);
        PHPMgr.GetCharacterState();
        // Checked while the requests are still under way, since an overlay could be gone once they
        // settle.
        Assert.Empty(Stage.Root.All<UIWaitPanel>());
        game.Settle();
        Assert.Empty(outcomes);
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void OnlyTheClockGoesToTheSecondAddress()
    {
        // The handshake still succeeds with this address changed, while the clock's request fails,
        // which shows that the two use different addresses.
        PHPMgr.Instance.UrlHead1 = "http://127.0.0.1:1/";
        Assert.Equal("成功", Finish(PHPMgr.InitGet).Action);
        FetchTime();
        Assert.Equal(["网络连接失败！"], game.Messages);
    }

    [Fact]
    public void EachOutageBlocksPlayBehindOneOverlayUntilTheClockAnswers()
    {
        // The second round shows that the overlay comes back after it has been removed once. In
        // each round two failed fetches give two alerts but share one overlay.
        for (var outage = 0; outage < 2; outage++)
        {
            game.Messages.Clear();
            game.StopServer();
            FetchTime();
            FetchTime();
            Assert.Equal(["网络连接失败！", "网络连接失败！"], game.Messages);
            game.Run(16, frameTime: 1);
            Assert.Single(Stage.Root.All<UIWaitPanel>());

            game.StartServer();
            // The client's time is put a day ahead, so that agreeing with the clock again proves
            // the reply has set it.
            GameData.NowTime += TimeSpan.FromDays(1);
            FetchTime();
            Assert.Empty(Stage.Root.All<UIWaitPanel>());
            Assert.Equal(game.Clock.Now, GameData.NowTime);
        }
    }

    [Fact]
    public void AServerThatTakesTheRequestAndNeverRepliesFailsItAtTheCeilingAndKeepsNoConnection()
    {
        // The short ceiling keeps the three waits brief; disposing the server puts the usual
        // ceiling back.
        using var mute = new MuteServer(TimeSpan.FromMilliseconds(200));
        PHPMgr.Instance.UrlHead1 = mute.Address;
        for (var fetch = 0; fetch < 3; fetch++)
            FetchTime();

        // The clock's own failure: an alert each time, and play blocked behind one overlay.
        Assert.Equal(["网络连接失败！", "网络连接失败！", "网络连接失败！"], game.Messages);
        Assert.Single(Stage.Root.All<UIWaitPanel>());
        Assert.Equal(3, mute.Accepted);
        // The server learns of a closed connection on its own tasks, a little after the client has
        // given up, so the count is polled for up to five seconds.
        Assert.True(SpinWait.SpinUntil(() => mute.Open == 0, TimeSpan.FromSeconds(5)), $"{mute.Open} connections left open");
    }

    [Theory]
    [InlineData("mute", 1, false)]
    [InlineData("ban", 3, true)]
    public void OnlyABanEndsTheGameFourSecondsAfterItIsSeen(string command, int state, bool quits)
    {
        Operate(command, "--Area", "0", "--Name", GameHarness.CharacterName);
        PHPMgr.GetCharacterState();
        game.Settle();
        Assert.Equal(state, GameData.MyCharacter.State);
        // 3.9 seconds is just short of the four and 0.2 more makes 4.1, so the quit is pinned
        // between the two.
        game.Run(3.9f);
        Assert.Equal((quits, false), (game.Messages.Contains("该角色已被封禁！"), App.HasQuit));
        game.Run(0.2f);
        Assert.Equal(quits, App.HasQuit);
        // The ban is also written into the stored list of characters, here under key 0; a mute is
        // not.
        Assert.Equal(quits, JsonCodec.Read<Dictionary<int, CharacterData>>(GameData.userData.Characters)[0].State == 3);
    }

    [Theory]
    [InlineData(false, new[] { "9" })]
    [InlineData(true, new string[0])]
    public void EveryHalfMinuteTheStateIsAskedAndTheFiguresGoUpUnlessTheRunHasCheated(bool cheated, string[] boardLevels)
    {
        (GameData.IsCheat, GameData.playerData.Level) = (cheated, 9);
        Operate("mute", "--Area", "0", "--Name", GameHarness.CharacterName);
        // After 29 frames of one second the state is still the old one; the thirtieth frame
        // completes the half minute and sends the requests.
        game.Step(29, frameTime: 1);
        game.Settle();
        Assert.Equal(0, GameData.MyCharacter.State);

        game.Step(1, frameTime: 1);
        game.Settle();
        Assert.Equal(1, GameData.MyCharacter.State);
        var board = JsonCodec.Read<List<StringToString>>(Finish(() => PHPMgr.RankGet(RankKind.Level, 0, 10)).Content);
        // A run that has cheated still learns its state, but its board stays empty.
        Assert.Equal(boardLevels, board.Select(entry => entry.To));
    }

    [Fact]
    public void ABannedAccountIsLoggedInAndThenShownOut()
    {
        Operate("ban", "--Account", GameHarness.Account);
        game.Restart();
        game.LogIn();
        Assert.Equal(["登录成功", "该账号已被封禁！"], game.Messages);
        Assert.Single(Stage.Root.All<UIWaitPanel>());
        game.Run(2.1f);
        Assert.True(App.HasQuit);
    }

    [Fact]
    public void ADownloadedSaveIsWhatTheNextStartLoads()
    {
        Finish(() => Start(PHPMgr.Instance.GetCharacterSave()));
        Assert.Equal(["你没有云存档！"], game.Messages);

        (GameData.playerData.Level, GameData.RTData.Money) = (7, 700);
        // Level 7 goes up and the running game then moves on to 9, so finding 7 after the restart
        // shows that the downloaded save won over the current one.
        Finish(() => Start(PHPMgr.Instance.UpdateCharacterSave(GameManager.Instance.GetSaveStr())));
        (GameData.playerData.Level, GameData.RTData.Money) = (9, 900);
        Start(PHPMgr.Instance.GetCharacterSave());
        game.Run(1.6f);
        Assert.True(App.HasQuit);

        game.Resume();
        Assert.Equal((7, 700), (GameData.playerData.Level, GameData.RTData.Money));
    }

    [Fact]
    public void ARepairNeedsASoundBackup()
    {
        Finish(() => Start(PHPMgr.Instance.RepairCharacterSave()));
        Assert.Equal(["你没有备份！"], game.Messages);

        File.WriteAllText(GameManager.Instance.FullSavePath(isBack: true), "damaged");
        Finish(() => Start(PHPMgr.Instance.RepairCharacterSave()));
        Assert.Contains("已损坏", game.Messages.Single());
        // A repair that fails must leave saving switched on.
        Assert.True(GameManager.Instance.CanSave);
    }

    private static void Start(IEnumerator<Wait> request) => PHPMgr.Instance.StartRoutine(request);

    /// <summary>Runs a request that must cover the screen for as long as it lasts, and returns its one outcome.</summary>
    private (string Receiver, string Action, string Content) Finish(Action start)
    {
        // Earlier outcomes and messages are cleared, so what is found afterwards belongs to this
        // request alone.
        outcomes.Clear();
        game.Messages.Clear();
        start();
        Assert.Single(Stage.Root.All<UIWaitPanel>());
        game.Settle();
        Assert.Empty(Stage.Root.All<UIWaitPanel>());
        return Assert.Single(outcomes);
    }

    /// <summary>
    /// Finish would not do here, since a failed clock request leaves its overlay up.
    /// </summary>
    private void FetchTime()
    {
        PHPMgr.UpdateTime();
        game.Settle();
    }

    private void Operate(string command, params string[] args) => AdminCommands.Run(game.ServerFolder, command, args, game.Clock);
}
