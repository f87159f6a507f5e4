/*
 * Drives sign-up, login and character creation against the harness's game server, and judges them
 * by the messages the player sees and by the account state left behind. The tests start outside
 * the game (enterGame: false), so they sign up and log in themselves. Requests run in the
 * background: a test starts one, calls Settle, and then reads game.Messages, GameData or
 * App.Credentials. Server settings are changed between StopServer and StartServer, and lock times
 * are crossed with PassTime instead of real waiting.
 */
namespace Ryn.Tests;

public sealed class AccountTests() : GameTest(enterGame: false)
{
    [Fact]
    public void SigningUpRemembersTheAccountWithoutLoggingIn()
    {
        game.Draws.Always = 1;
        NubisMgr.Signup("无名", "p&ss=w 1", "");
        game.Settle();
        Assert.Equal(["注册成功"], game.Messages);
        Assert.False(NubisMgr.IsLogin);

        // After the restart the name comes from the saved settings and the password from the
        // credential store, so this login works only if sign-up kept both. The password holds &, =
        // and a space, which would break a form body that was not escaped.
        game.Restart();
        NubisMgr.Login(GameData.sysData.Account, App.Credentials.Get("无名")!);
        game.Settle();
        var user = GameData.userData;
        Assert.Equal(("无名", "No9999999999@mail.invalid", App.DeviceId, "{}"), (user.username, user.email, user.Identity, user.Characters));
    }

    /// <summary>
    /// The harness's own account already holds the name and the address, so the first row collides
    /// on the name, the second on the email alone, and the third fails because "nowhere" is no
    /// address.
    /// </summary>
    [Theory]
    [InlineData(GameHarness.Account, "other@example.com", "用户名已被占用")]
    [InlineData("other", GameHarness.Account + "@example.com", "该邮箱已被使用")]
    [InlineData("other", "nowhere", "邮箱不可用")]
    public void ARefusedSignUpSaysWhy(string account, string email, string reason)
    {
        game.SignUp();
        NubisMgr.Signup(account, GameHarness.Password, email);
        game.Settle();
        Assert.Equal("注册失败, 失败原因为： " + reason, game.Messages[^1]);
        // A refused sign-up must not replace the account remembered from the successful one.
        Assert.Equal(GameHarness.Account, GameData.sysData.Account);
        Assert.Empty(Stage.Root.All<UIWaitPanel>());
    }

    [Fact]
    public void AnOutageIsNotTakenForAWrongPassword()
    {
        // The same login goes out before and after the server stops, so only the outage can
        // account for the different second message.
        NubisMgr.Login("nobody", "secret1");
        game.StopServer();
        NubisMgr.Login("nobody", "secret1");
        game.Settle();
        Assert.Equal(["登录失败, 失败原因为： 用户名或密码错误", "登录失败, 失败原因为： 无法连接服务器"], game.Messages);
        Assert.False(NubisMgr.IsLogin);
    }

    [Fact]
    public void WrongPasswordsLockTheAccountForAWhileAndTheTitleScreenSaysSo()
    {
        game.StopServer();
        game.Settings["LoginFailuresBeforeLock"] = "2";
        game.StartServer();
        game.SignUp();
        // With a limit of 2, wrong1 and wrong2 are answered as wrong, wrong3 meets the lock, and
        // so does the right password after it. That gives two Wrong and two Locked messages.
        foreach (var password in new[] { "wrong1", "wrong2", "wrong3", GameHarness.Password })
        {
            NubisMgr.Login(GameHarness.Account, password);
            game.Settle();
        }

        const string Wrong = "登录失败, 失败原因为： 用户名或密码错误", Locked = "登录失败, 失败原因为： 尝试次数过多，请 15 分钟后再试";
        Assert.Equal(["注册成功", Wrong, Wrong, Locked, Locked], game.Messages);
        Assert.False(NubisMgr.IsLogin);
        // Fifteen minutes is just the wait the message promised, after which the right password
        // must work again.
        game.PassTime(TimeSpan.FromMinutes(15));
        game.LogIn();
    }

    /// <summary>
    /// Waits under 60 seconds are told in seconds and longer ones in minutes rounded up, so 60
    /// gives 1 minute and 61 gives 2. Without a retry time the text only says later, and 503 has
    /// one wording for both requests.
    /// </summary>
    [Theory]
    [InlineData(429, null, "注册过于频繁，请稍后再试", "尝试次数过多，请稍后再试")]
    [InlineData(429, 1, "注册过于频繁，请 1 秒后再试", "尝试次数过多，请 1 秒后再试")]
    [InlineData(429, 59, "注册过于频繁，请 59 秒后再试", "尝试次数过多，请 59 秒后再试")]
    [InlineData(429, 60, "注册过于频繁，请 1 分钟后再试", "尝试次数过多，请 1 分钟后再试")]
    [InlineData(429, 61, "注册过于频繁，请 2 分钟后再试", "尝试次数过多，请 2 分钟后再试")]
    [InlineData(503, null, "服务器繁忙，请稍后再试", "服务器繁忙，请稍后再试")]
    public void ATurnedAwayTryIsToldApartFromAWrongOneAndSaysHowLongToWait(int code, int? retryAfter, string signup, string login)
    {
        // In this raw string only the doubled braces are filled in; the single ones are the JSON's
        // own. The impostor answers until it is disposed, so both requests must settle inside the
        // block.
        using (new Impostor($$"""{"code":{{code}},"error":"try again later"}""", code, retryAfter))
        {
            NubisMgr.Signup("无名", "secret1", "");
            game.Settle();
            NubisMgr.Login("无名", "secret1");
            game.Settle();
        }

        Assert.Equal(["注册失败, 失败原因为： " + signup, "登录失败, 失败原因为： " + login], game.Messages);
    }

    [Fact]
    public void AGameThatHasLoggedInBeforeGetsPastAStrangersGuesses()
    {
        game.SignUp();
        game.LogIn();
        var token = App.Credentials.GetDeviceToken(GameHarness.Account);
        Assert.NotNull(token);
        // The token must not be readable in the settings file.
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json")));

        game.SwitchDevice("stranger");
        // Fifteen guesses 30 seconds apart take 7.5 minutes, long enough to lock the account and
        // go on guessing during the lock. The 12 minutes still left below show that the later
        // guesses do not restart the 15-minute lock.
        for (var guess = 0; guess < 15; guess++)
        {
            NubisMgr.Login(GameHarness.Account, $"guess{guess}");
            game.Settle();
            game.PassTime(TimeSpan.FromSeconds(30));
        }

        // Another device, even with the right password, still waits out the lock.
        game.SwitchDevice("third");
        NubisMgr.Login(GameHarness.Account, GameHarness.Password);
        game.Settle();
        Assert.Equal("登录失败, 失败原因为： 尝试次数过多，请 12 分钟后再试", game.Messages[^1]);

        // Back on the first device, the stored token lets the login through while the lock still
        // stands, and the login replaces that token with a new one.
        game.SwitchDevice(GameHarness.FirstDevice);
        game.LogIn();
        Assert.NotEqual(token, App.Credentials.GetDeviceToken(GameHarness.Account));
    }

    [Fact]
    public void ANewPlayersGameGetsPastAStrangersGuessesWithTheTokenOfItsSignUpAndIsToldWhenATokenNoLongerCounts()
    {
        game.SignUp();
        // Unlike the test above, no login comes before this, so the token can only be from the
        // sign-up.
        var token = App.Credentials.GetDeviceToken(GameHarness.Account);
        Assert.NotNull(token);

        game.SwitchDevice("stranger");
        for (var guess = 0; guess < 15; guess++)
        {
            NubisMgr.Login(GameHarness.Account, $"guess{guess}");
            game.Settle();
            game.PassTime(TimeSpan.FromSeconds(30));
        }

        game.SwitchDevice(GameHarness.FirstDevice);
        game.LogIn();

        // The login handed out a new token in place of the sign-up's, which no longer counts.
        App.Credentials.SetDeviceToken(GameHarness.Account, token);
        // No time has passed since the guesses, so the lock still has 12 minutes to run. The
        // outdated token no longer gets past it, and the message names both reasons.
        NubisMgr.Login(GameHarness.Account, GameHarness.Password);
        game.Settle();
        Assert.Equal("登录失败, 失败原因为： 本设备的登录凭证已失效，尝试次数过多，请 12 分钟后再试", game.Messages[^1]);
    }

    [Fact]
    public void TheCharactersOfEveryAreaFollowTheAccountToAnotherDevice()
    {
        game.SignUp();
        game.LogIn();
        // Areas 0 and 2 leave a gap at 1, so the check below also proves that characters are keyed
        // by area and not by position.
        game.CreateCharacter("甲", area: 0);
        game.CreateCharacter("乙", area: 2);

        game.SwitchDevice("second");
        Assert.Equal("", GameData.sysData.Account);
        game.LogIn();
        var characters = JsonCodec.Read<Dictionary<int, CharacterData>>(GameData.userData.Characters);
        Assert.Equal([(0, "甲"), (2, "乙")], characters.Select(entry => (entry.Key, entry.Value.Name)));
    }

    [Fact]
    public void AClosedAreaTakesNoCharacter()
    {
        game.StopServer();
        game.Settings["ClosedAreas"] = "1";
        game.StartServer();
        game.SignUp();
        game.LogIn();
        // The routine is started directly, without the character panel, so the refusal comes from
        // the request itself. The wait panel must be gone afterwards, or the player would be stuck
        // behind it.
        PHPMgr.Instance.StartRoutine(PHPMgr.Instance.NewCharacter("甲", area: 1, sex: 0, iconId: 0));
        game.Settle();
        Assert.Equal("该区不再开放新角色创建，请前往其他区创建！", game.Messages[^1]);
        Assert.NotEqual("甲", GameData.MyCharacter?.Name);
        Assert.Empty(Stage.Root.All<UIWaitPanel>());
    }
}
