using System.Globalization;

namespace Ryn;

/// <summary>The player's cloud account: signs up, logs in, writes the record back and ends the game for a banned account.</summary>
public sealed class NubisMgr : Singleton<NubisMgr>
{
    private const string Busy = "服务器繁忙，{0}";
    private const int SecondsInMinute = 60;

    // 429 and 503 are the server's own: too many tries, and no room to check a password just now. {0} is how long to wait.
    private static readonly (string Code, string Reason)[] SignupReasons =
        [("301", "邮箱不可用"), ("202", "用户名已被占用"), ("203", "该邮箱已被使用"), ("429", "注册过于频繁，{0}"), ("503", Busy)];

    // 211 is a refused try that brought a token this device was handed once, but which no longer counts: a newer login, or ten
    // other devices since, took its place; so the player learns why their own computer is shut out with the strangers.
    private static readonly (string Code, string Reason)[] LoginReasons =
        [("301", "邮箱不可用"), ("101", "用户名或密码错误"), ("211", "本设备的登录凭证已失效，尝试次数过多，{0}"), ("429", "尝试次数过多，{0}"), ("503", Busy)];

    private readonly CloudUserService service = new(App.Config(nameof(PHPMgr.UrlHead)));
    private bool isLogin;

    /// <summary>Whether a login has succeeded in this run.</summary>
    public static bool IsLogin => Instance.isLogin;

    /// <summary>A random number of ten digits.</summary>
    public static long GetRan() => 1_000_000_000 + Math.Min((long)(Rng.Source.Next() * 9_000_000_000), 8_999_999_999);

    public static void CreateWait(string receiver, bool canSkip) => PHPMgr.CreateWait(receiver, canSkip);

    /// <summary>Makes the account and remembers it for the login form; it does not log in.</summary>
    public static void Signup(string account, string password, string email)
    {
        CreateWait(PHPMgr.SignupStr, canSkip: true);
        var user = new UserData
        {
            username = account,
            email = email.Length > 0 ? email : $"No{GetRan()}@{App.Config("PlaceholderMailDomain")}",
            Identity = App.DeviceId,
        };
        Instance.service.Signup(user, password, (error, deviceToken) =>
        {
            if (error is not null)
            {
                MessageHelper.ShowAlert("注册失败, 失败原因为： " + Reason(error, SignupReasons));
                OnlineReply.Fail(PHPMgr.SignupStr);
                return;
            }

            Remember(account, password);

            // The first login brings it too, and so gets past a lock of a network that the new player shares with a guesser.
            if (deviceToken is { Length: > 0 })
                App.Credentials.SetDeviceToken(account, deviceToken);
            OnlineReply.Succeed(PHPMgr.SignupStr);
            MessageHelper.ShowInfo("注册成功");
        });
    }

    public static void Login(string account, string password)
    {
        CreateWait(PHPMgr.LoginStr, canSkip: true);
        Instance.service.Login<UserData>(account, password, App.Credentials.GetDeviceToken(account), error =>
        {
            if (error is not null)
            {
                MessageHelper.ShowAlert("登录失败, 失败原因为： " + Reason(error, LoginReasons));
                OnlineReply.Fail(PHPMgr.LoginStr);
                return;
            }

            Remember(account, password);
            if (Instance.service.CurrentUser!.deviceToken is { Length: > 0 } deviceToken)
                App.Credentials.SetDeviceToken(account, deviceToken);
            MessageHelper.ShowInfo("登录成功");
            OnlineReply.Succeed(PHPMgr.LoginStr);
            GameData.userData = (UserData)Instance.service.CurrentUser!;
            Instance.isLogin = true;
            if (GameData.userData.State != UserData.BannedState)
                return;
            CreateWait(PHPMgr.StateErrorStr, canSkip: false);
            MessageHelper.ShowAlert("该账号已被封禁！");
            Instance.StartRoutine(WaitQuit());
        });
    }

    /// <summary>Writes the whole record back. After a failure the local record keeps its changes for the next update.</summary>
    public static void UpdateUser(bool show)
    {
        CreateWait(PHPMgr.UpdateStr, canSkip: true);
        Instance.service.Update(GameData.userData, error =>
        {
            if (error is null)
                OnlineReply.Succeed(PHPMgr.UpdateStr);
            else
                OnlineReply.Fail(PHPMgr.UpdateStr);
            if (show)
                MessageHelper.ShowInfo(error is null ? "用户信息更新成功" : "用户信息更新失败");
        });
    }

    public static IEnumerator<Wait> WaitQuit()
    {
        yield return Wait.Seconds(PHPMgr.BanSeconds);
        App.Quit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        service.Diagnostic += MyDebug.Log;
        Node.With(service);
    }

    private static string Reason(CloudError error, (string Code, string Reason)[] known) =>
        known.FirstOrDefault(entry => error.Text.Contains(entry.Code)).Reason is { } reason
            ? string.Format(CultureInfo.InvariantCulture, reason, WaitText(error.RetryAfter))
            : error.Text;

    /// <summary>
    /// The wait that the server named, rounded up: whoever mistyped a few times waits seconds, and whoever is locked out sees
    /// that it is a matter of minutes.
    /// </summary>
    private static string WaitText(TimeSpan? retryAfter)
    {
        if (retryAfter is not { } wait || wait <= TimeSpan.Zero)
            return "请稍后再试";
        var seconds = (int)Math.Ceiling(wait.TotalSeconds);
        return seconds < SecondsInMinute ? $"请 {seconds} 秒后再试" : $"请 {(seconds + SecondsInMinute - 1) / SecondsInMinute} 分钟后再试";
    }

    private static void Remember(string account, string password)
    {
        GameData.sysData.Account = account;
        App.Credentials.Set(account, password);
        SystemData.SaveSystem();
    }
}
