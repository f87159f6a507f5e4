using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

// The real server, over real HTTP, and the shortest way through it into the game.
public sealed partial class GameHarness
{
    public const string Account = "xiake";
    public const string Password = "secret1";
    public const string CharacterName = "沈听雪";

    private const int StartUpFrames = 40;
    private static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(30);

    private GameServer? server;

    /// <summary>The server's clock: it moves with the frames, with <see cref="PassTime"/> and with time away.</summary>
    public SteppedClock Clock { get; } = new();

    /// <summary>Where the server keeps its database.</summary>
    public string ServerFolder => Path.Combine(root, "server");

    /// <summary>Starts a stopped server again, on the same database and with <see cref="Settings"/> as they are now.</summary>
    public void StartServer()
    {
        Directory.CreateDirectory(ServerFolder);

        // Password hashing is slow on purpose, and nearly every test signs up.
        var configuration = new ConfigurationBuilder().AddConfiguration(ShippedSettings.Values)
            .AddInMemoryCollection([new("PasswordIterations", "1")]).AddInMemoryCollection(Settings!).Build();
        server ??= Task.Run(() => GameServer.StartAsync(ServerFolder, configuration, Clock)).GetAwaiter().GetResult();
        HttpFormClient.LocalServer = Task.FromResult(server.BaseAddress);
    }

    /// <summary>From now on every request fails, as in an outage.</summary>
    public void StopServer()
    {
        AwaitRequests();
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        server = null;
    }

    /// <summary>Moves the server's clock and the game's on at once, without running the frames in between.</summary>
    public void PassTime(TimeSpan time)
    {
        AwaitRequests();
        Clock.Advance(time);
        GameData.NowTime += time;
    }

    /// <summary>From the title screen: signs up, creates a character and starts a new game with it.</summary>
    public void EnterGame(string account = Account, string name = CharacterName, int area = 0)
    {
        SignUp(account);
        LogIn(account);
        CreateCharacter(name, area);
        LoadGameScene();
    }

    /// <summary>Closes the game, stays away for a while, and comes back to the character last played on this device.</summary>
    public void Resume(TimeSpan away = default)
    {
        Restart(away);
        Continue();
    }

    /// <summary>From the title screen: logs in as the remembered account and enters with the remembered area's character.</summary>
    public void Continue()
    {
        LogIn(GameData.sysData.Account);
        GameData.MyCharacter = GameData.userData.ReadCharacters()[GameData.sysData.Area];
        LoadGameScene();
    }

    public void SignUp(string account = Account)
    {
        NubisMgr.Signup(account, Password, $"{account}@example.com");
        Settle();
    }

    public void LogIn(string account = Account)
    {
        NubisMgr.Login(account, Password);
        Settle();
        if (!NubisMgr.IsLogin)
            throw Refused($"log in as {account}");
    }

    /// <summary>Makes a character for the account that is logged in, and makes it the current one.</summary>
    public void CreateCharacter(string name = CharacterName, int area = 0)
    {
        PHPMgr.Instance.StartRoutine(PHPMgr.Instance.NewCharacter(name, area, sex: 0, iconId: 0));
        Settle();
        if (GameData.MyCharacter.Name != name)
            throw Refused($"create {name}");
        GameData.userData.SetCharacter(GameData.MyCharacter);
        NubisMgr.UpdateUser(show: false);
        Settle();
    }

    /// <summary>Lets the replies to the requests made so far arrive, in a frame that takes no time.</summary>
    public void Settle() => Step(1, frameTime: 0);

    /// <summary>Starts the game with the current character.</summary>
    public void LoadGameScene()
    {
        GameData.sysData.Area = GameData.MyCharacter.Area;
        SystemData.SaveSystem();
        Stage.LoadScene(Boot.GameScene);
        SkipOpening();
        SkipTour();

        // A rejected save never finishes starting.
        for (var frame = 0; frame < StartUpFrames && !GameManager.Instance.isInit; frame++)
            Settle();
        Settle();
        AwaitStory();
    }

    private static void AwaitRequests()
    {
        if (!HttpFormClient.Drain(RequestLimit))
            throw new TimeoutException("The server does not answer.");
    }

    private InvalidOperationException Refused(string what) => new($"Cannot {what}: {string.Join(" | ", Messages.Concat(DebugLines))}");
}
