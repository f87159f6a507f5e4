using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Ryn.Lab;

/// <summary>
/// The real game without a window, on a stepped clock and a seeded random source. It starts on the title screen with an empty data
/// folder. Any exception that the frame loop would survive fails the call in which it happened. Only one may exist at a time.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60;
    private static readonly Viewport Screen = new(1280, 720);

    private readonly List<Exception> failures = [];
    private readonly Lazy<int[]> pixels = new(() => GC.AllocateArray<int>(Screen.Width * Screen.Height, pinned: true));

    /// <param name="settings">Build settings that replace the shipped ones.</param>
    public GameHarness(int seed = 1, Dictionary<string, string>? settings = null)
    {
        Settings = settings ?? [];
        Draws = new ScriptedRandom(seed);
        Log.Failed += failures.Add;
        Launch();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ryn-").FullName;

    public Dictionary<string, string> Settings { get; }

    /// <summary>The rules' random source; queue draws on it to pin a formula.</summary>
    public ScriptedRandom Draws { get; }

    /// <summary>Goes to the main screen, ready to play.</summary>
    public void EnterGame()
    {
        Stage.LoadScene(Boot.GameScene);
        EventManager.DispachEvent(EventCode.EVENT_START, new EventPanelDto());
        Step();
    }

    /// <summary>Closes the game as the window's close button does, and starts it again on the same data folder.</summary>
    public void Restart()
    {
        App.Quit();
        Launch();
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            NoteMessages();
            Stage.Frame(frameTime);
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
            Stage.Frame(FrameTime);
        List<Exception> taken = [.. failures];
        failures.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Reset();
        Log.Failed -= failures.Add;
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch()
    {
        Stage.Reset();
        EventManager.ClearEventListener();
        StaticState.Reset();
        Rng.Source = Draws;
        App.Open(DataFolder, key => Settings.GetValueOrDefault(key) ?? ShippedSettings.Get(key));
        EventManager.AddEventListener(EventCode.EVENT_CONSOLE, line => ConsoleLines.Add(RichText.Strip(((EventDefaultDto)line).str)));
        EventManager.AddEventListener(EventCode.EVENT_DEBUG, line => DebugLines.Add(((EventDefaultDto)line).str));
        Boot.Start();
        Step();
    }

    private void ThrowFailures()
    {
        if (failures.Count > 0)
            ExceptionDispatchInfo.Throw(TakeFailures()[0]);
    }
}
