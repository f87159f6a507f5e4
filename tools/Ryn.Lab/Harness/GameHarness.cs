using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Ryn.Lab;

/// <summary>
/// The real game and its server without a window, on a stepped clock and a seeded random source. It starts on the title screen with
/// an empty data folder. Any exception that the game would survive, in the frame loop or in one of its own nets, fails the call in
/// which it happened.
/// Only one may exist at a time.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60;
    public const string FirstDevice = "first";
    private static readonly Viewport Screen = new(1280, 720);

    private readonly string root = Directory.CreateTempSubdirectory("ryn-").FullName;
    private readonly List<Exception> failures = [];
    private readonly TimeSpan diskDelay;
    private readonly ManualResetEventSlim diskOpen = new(initialState: true);
    private readonly Lazy<int[]> pixels = new(() => GC.AllocateArray<int>(Screen.Width * Screen.Height, pinned: true));
    private string device = FirstDevice;
    private bool provoking;

    /// <param name="settings">Build settings that replace the shipped ones.</param>
    /// <param name="diskDelay">How long every file takes to reach the disk, as on a slow one.</param>
    public GameHarness(int seed = 1, Dictionary<string, string>? settings = null, TimeSpan diskDelay = default)
    {
        (Settings, this.diskDelay) = (settings ?? [], diskDelay);
        Draws = new ScriptedRandom(seed);
        Log.Failed += failures.Add;
        Templates.Built += NoteBeforeMessage;
        StartServer();
        Launch();
    }

    public string DataFolder => Path.Combine(root, "devices", device);

    public Dictionary<string, string> Settings { get; }

    /// <summary>The rules' random source; queue draws on it to pin a formula.</summary>
    public ScriptedRandom Draws { get; }

    /// <summary>Leaves the saves to the game's writer thread, as the program does; tests write at once.</summary>
    public bool WritesInBackground
    {
        get;
        set
        {
            field = value;
            App.Writes.IsInline = !value;
        }
    }

    /// <summary>
    /// While set, the writer's files wait on the disk, as on one stalled for longer than the game waits; the frames go on meanwhile.
    /// Takes effect with <see cref="WritesInBackground"/>.
    /// </summary>
    public bool HoldsDisk
    {
        get => !diskOpen.IsSet;
        set
        {
            if (value)
                diskOpen.Reset();
            else
                diskOpen.Set();
        }
    }

    /// <summary>The window's close button, which the game may answer with a question instead.</summary>
    public void CloseWindow()
    {
        App.RequestClose();
        Step();
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="away">How long the game stays closed.</param>
    public void Restart(TimeSpan away = default)
    {
        App.Quit();
        PassTime(away);
        Launch();
    }

    /// <summary>Closes the game and starts it on the device of that name, which has a data folder of its own and the same server.</summary>
    public void SwitchDevice(string name)
    {
        device = name;
        Restart();
    }

    /// <summary>Runs frames. Each first waits for the requests in flight, so that a reply always arrives in the next frame.</summary>
    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            NoteMessages();
            Frame(frameTime);
            ThrowFailures();
        }
    }

    /// <summary>Lets time pass; long waits go faster with long frames.</summary>
    public void Run(float seconds, float frameTime = FrameTime) => Step((int)MathF.Ceiling(seconds / frameTime - 0.001f), frameTime);

    public void RunUntil(Func<bool> condition, float limit = 60, float frameTime = FrameTime)
    {
        for (var waited = 0f; !condition(); waited += frameTime)
        {
            if (waited > limit)
                throw new TimeoutException($"Still waiting after {limit} s. On screen: {string.Join(" | ", Texts)}");
            Step(1, frameTime);
        }
    }

    public void Paint(string file)
    {
        File.WriteAllBytes(file, Painter.ToPng(Screen));
        ThrowFailures();
    }

    /// <summary>Paints the screen into memory, as the window would.</summary>
    public void PaintFrame() => Painter.Paint(Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Value, 0), Screen.Width * sizeof(int), Screen);

    /// <summary>The exceptions survived since the last step, for a test that provokes one; they no longer fail the run.</summary>
    public List<Exception> TakeFailures(int frames = 0)
    {
        for (var i = 0; i < frames; i++)
            Frame(FrameTime);
        List<Exception> taken = [.. failures];
        failures.Clear();
        return taken;
    }

    /// <summary>Runs something that is meant to make the game survive an exception, and gives back those survived instead of failing.</summary>
    public List<Exception> Provoke(Action action)
    {
        var wasProvoking = provoking;
        provoking = true;
        try
        {
            action();
        }
        finally
        {
            provoking = wasProvoking;
        }

        return TakeFailures();
    }

    public void Dispose()
    {
        HoldsDisk = false;
        App.Writes.Drain(TimeSpan.FromSeconds(10));
        Stage.Reset();
        Log.Failed -= failures.Add;
        Templates.Built -= NoteBeforeMessage;
        StopServer();
        Directory.Delete(root, recursive: true);
        diskOpen.Dispose();
    }

    private void SlowDisk(string name, ReadOnlySpan<byte> bytes)
    {
        diskOpen.Wait();
        if (diskDelay > TimeSpan.Zero)
            Thread.Sleep(diskDelay);
        App.Files.WriteBytes(name, bytes);
    }

    private void Launch()
    {
        Stage.Reset();
        EventManager.ClearEventListener();
        StaticState.Reset();
        Rng.Source = Draws;
        Directory.CreateDirectory(DataFolder);
        App.Open(DataFolder, key => Settings.GetValueOrDefault(key) ?? ShippedSettings.Get(key), SlowDisk);
        App.Writes.IsInline = !WritesInBackground;
        EventManager.AddEventListener(EventCode.EVENT_CONSOLE, line => ConsoleLines.Add(RichText.Strip(((EventDefaultDto)line).str)));
        EventManager.AddEventListener(EventCode.EVENT_DEBUG, line => DebugLines.Add(((EventDefaultDto)line).str));
        EventManager.AddEventListener(EventCode.EVENT_START, HoldExploration);
        EventManager.AddEventListener(EventCode.EVENT_START, HoldMeditation);
        Boot.Start();

        // The title screen asks for the handshake in its first frame and has the answer in its second.
        Step(2, frameTime: 0);
    }

    private void Frame(float seconds)
    {
        AwaitRequests();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Frame(seconds);
    }

    private void ThrowFailures()
    {
        if (!provoking && failures.Count > 0)
            ExceptionDispatchInfo.Throw(TakeFailures()[0]);
    }
}
