using Field = (string Name, object? Value);

namespace Ryn;

/// <summary>The client of the game server. Screens start a request here and pick its outcome from EVENT_USER by the receiver's name.</summary>
public sealed partial class PHPMgr : Singleton<PHPMgr>
{
    public const string SignupStr = "注册";
    public const string LoginStr = "登录";
    public const string UpdateStr = "更新";
    public const string InitStr = "初始化";

    private const int ClockServer = 0;
    private const int PageServer = -1;

    private static readonly string[] Done = ["OK"];

    /// <summary>The base address of the pages; empty for the server inside the program.</summary>
    public string UrlHead = App.Config(nameof(UrlHead));

    /// <summary>The base address of the clock page, when it has one of its own.</summary>
    public string UrlHead1 = App.Config(nameof(UrlHead1)) is { Length: > 0 } address ? address : App.Config(nameof(UrlHead));

    private static CharacterData Character => GameData.MyCharacter;
    private static Field MyArea => ("Area", Character.Area);
    private static Field MyName => ("Name", Character.Name);
    private static Field MyAccount => ("Account", GameData.userData.username);
    private static Field Token => (CloudUserService.TokenField, GameData.userData.sessionToken);

    public string Path(string page, int kind) => (kind == ClockServer ? UrlHead1 : UrlHead) + page + ".php";

    /// <summary>Covers the screen until the outcome of that name is sent.</summary>
    public static UIWaitPanel CreateWait(string receiver, bool canSkip)
    {
        var wait = GameManager.CreateByRePrefab("OnlineWait", GameData.UITop).Get<UIWaitPanel>();
        wait.UIInit(receiver, canSkip);
        return wait;
    }

    public static void InitGet() => Instance.StartRoutine(Ask("Controller", InitStr, [("Action", "Init")]));

    private static IEnumerator<Wait> Post(string page, Field[] fields, Action<FormReply> completed) =>
        HttpFormClient.Post(Instance.Path(page, PageServer), fields, completed);

    /// <summary>A request that the player waits for.</summary>
    /// <param name="failureAlert">Shown when the request fails; without it the screen that asked has the word.</param>
    /// <param name="answered">Takes the reply and sends the outcome; without it the reply is passed on as it is.</param>
    /// <param name="receipts">The only replies that confirm the request. Any other, such as a hotel network's login page, is a failure.</param>
    /// <param name="refused">Takes a failure first, and is true when it has told the player itself.</param>
    private static IEnumerator<Wait> Ask(
        string page, string receiver, Field[] fields, string? failureAlert = null, Action<string>? answered = null, string[]? receipts = null,
        Func<FormReply, bool>? refused = null)
    {
        CreateWait(receiver, canSkip: true);
        var request = Post(page, fields, reply =>
        {
            if (reply.Failed || receipts?.Contains(reply.Text) == false)
            {
                MyDebug.Log($"{page}: {reply.Error ?? "unexpected reply"}");
                if (refused?.Invoke(reply) != true && failureAlert is not null)
                    MessageHelper.ShowAlert(failureAlert, isFirst: receiver == NewCharacterStr);
                OnlineReply.Fail(receiver);
            }
            else if (answered is null)
            {
                OnlineReply.Succeed(receiver, reply.Text);
            }
            else
            {
                answered(reply.Text);
            }
        });
        while (request.MoveNext())
            yield return request.Current;
    }

    private static Action<string> Toast(string text, string receiver) => _ =>
    {
        MessageHelper.ShowInfo(text);
        OnlineReply.Succeed(receiver);
    };
}
