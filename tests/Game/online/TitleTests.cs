/*
 * Tests the title screen before a character is in play: the handshake that opens or blocks the
 * game, the sign-up form, the login and the hints that lead through them. The constructor stays
 * out of the game and lets the start settle. Answer then feeds a handshake record to the client as
 * if the server had sent it, while the login tests use the harness's real server.
 */
namespace Ryn.Tests;

public sealed class TitleTests : GameTest
{
    public TitleTests() : base(enterGame: false) => game.Settle();

    [Theory]
    [InlineData("11|新告示|1|明早|2030-01-02 03:04:05|[\"霜桥\"]", "游戏已更新，请到应用商店或官方群更新最新版本！")]
    [InlineData("10|新告示|1|明早|2030-01-02 03:04:05|[\"霜桥\"]", "服务器升级维护中，预计维护完毕时间：明早")]
    [InlineData("10|新告示||明早|2030-01-02 03:04:05|[\"霜桥\"]", "服务器升级维护中，预计维护完毕时间：明早")]
    public void AGateCoversTheScreenForGood(string record, string toast)
    {
        // The first field of the record decides before the third: 11 asks for an update even
        // though the third field would announce maintenance. With 10, a third field of 1 or an
        // empty one closes the game, and the fourth gives the expected end.
        Answer(record);
        game.Run(20, frameTime: 0.1f);
        Assert.Equal([toast], game.Messages);
        Assert.True(game.Sees(toast));
        Assert.False(game.CanClick("登录"));
        // The notice of a blocked handshake is not taken over.
        Assert.NotEqual("新告示", GameData.InitData[1]);
    }

    [Theory]
    [InlineData("<html>|a|1|b")]
    [InlineData("10|新告示")]
    [InlineData("10|新告示|0||昨天|[\"霜桥\"]")]
    [InlineData("10|新告示|0||2030-01-02 03:04:05|霜桥")]
    public void AHandshakeThatMakesNoSenseIsTriedAgain(string record)
    {
        // Emptied first, so that a refused record is seen to store nothing and the later fill can
        // be put down to the retry.
        GameData.InitData = [];
        Answer(record);
        Assert.Equal(["发生未知错误，系统初始化失败，即将重试……"], game.Messages);
        Assert.Empty(GameData.InitData);
        game.RunUntil(() => GameData.InitData.Length > 0);
    }

    [Fact]
    public void TheHandshakeSetsTheNoticeAndAClockThatKeepsRunning()
    {
        Answer("10|新告示|0||2030-01-02 03:04:05|[\"霜桥\"]");
        game.Run(60, frameTime: 0.1f);
        // Sixty seconds on from 03:04:05 is 03:05:05, with a second allowed for the frames.
        Assert.Equal(new DateTime(2030, 1, 2, 3, 5, 5), GameData.NowTime, TimeSpan.FromSeconds(1));
        game.Click("公告");
        Assert.True(game.Sees("新告示"));
    }

    [Fact]
    public void TheNoticeAndTheCharactersWaitForTheFirstHandshake()
    {
        game.SignUp();
        game.StopServer();
        // The server is down during this start, so its handshake fails, and only the login
        // afterwards reaches a server.
        game.Restart();
        game.StartServer();
        game.LogIn();

        // As when the retry's request hangs and its overlay has been skipped.
        foreach (var retry in game.Shown<MyProcess>().ToList())
            retry.ClosePanel();
        game.Run(5);
        game.Messages.Clear();
        game.Click("开始游戏");
        game.Click("公告");
        Assert.Equal(["尚未连上服务器，请稍候再试！", "尚未连上服务器，请稍候再试！"], game.Messages);
        Assert.Empty(game.Shown<CharacterPanel>());

        // The retries were closed above, so the handshake is asked for by hand.
        PHPMgr.InitGet();
        game.Run(3);
        game.Click("开始游戏");
        Assert.Single(game.Shown<CharacterPanel>());
    }

    /// <summary>
    /// Several cases break more than one rule, which fixes the order of the checks: empty account,
    /// empty password, length, symbols in the account, symbols in the password. "a|b" with "12345",
    /// for example, is told of the length and not of the symbol.
    /// </summary>
    [Theory]
    [InlineData("", "", "请输入账号！")]
    [InlineData("a|b", "", "请输入密码！")]
    [InlineData("a|b", "12345", "密码不能小于6位！")]
    [InlineData("a，b", "12345|", "账号名包含特殊符号！")]
    [InlineData("ab", "12345|", "密码包含特殊符号！")]
    [InlineData("ab", "123456", "注册成功")]
    public void TheSignUpFormStopsAtItsFirstObjection(string account, string password, string message)
    {
        game.Click("注册");
        game.Type("不含特殊符号", account);
        game.Type("至少6位", password);
        game.Click("确认注册");
        game.Step(2);
        Assert.Equal([message], game.Messages);
        Assert.Equal(message != "注册成功", game.CanClick("确认注册"));
    }

    [Fact]
    public void StartingNeedsALoginAndALoginIsNeededOnce()
    {
        game.Click("开始游戏");
        game.Click("登录");
        game.Click("确认登录");
        game.ClickMask();
        game.SignUp();
        game.Click("登录");
        game.Click("确认登录");
        game.Settle();
        game.Click("登录");
        game.Run(10, frameTime: 0.1f);
        // The messages are never cleared in this test, so the list gives the answers to all the
        // clicks in order.
        Assert.Equal(["请登录账号！", "请输入账号！", "注册成功", "登录成功", "你已登录！"], game.Messages);
        Assert.True(game.Sees("已登录：" + GameData.sysData.Account));

        // With an objectId that reads like a path, the character panel must not open.
        GameData.userData.objectId = "../elsewhere";
        game.Click("开始游戏");
        Assert.Empty(game.Shown<CharacterPanel>());
    }

    [Fact]
    public void TheHintAndTheRedButtonLeadFromSigningUpToStarting()
    {
        Assert.Equal(["注册"], game.MainButtons);
        Assert.True(game.Sees("初来乍到：先注册，再登录"));

        game.SignUp();

        // The reply lands after the buttons have been painted for its frame; the next frame paints the red where it moved.
        game.Step();
        Assert.Equal(["登录"], game.MainButtons);
        Assert.True(game.Sees($"已记住账号：{GameData.sysData.Account}，登录即可"));

        game.Click("登录");
        game.Click("确认登录");
        game.Settle();
        Assert.Equal(["开始游戏"], game.MainButtons);
        Assert.True(game.Sees("已登录：" + GameData.sysData.Account));

        // The account is remembered across the restart but the login is not, so the red button
        // goes back to 登录 and not to 注册.
        game.Restart();
        Assert.Equal(["登录"], game.MainButtons);
    }

    private void Answer(string record)
    {
        OnlineReply.Succeed(PHPMgr.InitStr, record);
        game.Step();
    }
}
