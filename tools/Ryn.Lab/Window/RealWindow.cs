using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>The built program in a real window on a display and data folder of its own, played with the mouse and the keyboard.</summary>
public sealed partial class RealWindow : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ryn-window-");
    private long window;

    public RealWindow() => Display = new VirtualDisplay(folder.FullName);

    public VirtualDisplay Display { get; }
    public GameProcess Game { get => field ?? throw new InvalidOperationException("The game has not been started."); private set; }
    public string DataDir => Path.Combine(folder.FullName, "data");
    public string Title => Display.Do("getwindowname", window);

    /// <summary>The texts that nothing covers, back to front, with their centres in window pixels.</summary>
    public IEnumerable<(string Text, int X, int Y)> Texts =>
        from line in File.Exists(TextFile) ? File.ReadAllLines(TextFile) : []
        let columns = line.Split('\t', 4)
        where columns[2] == "front"
        select (columns[3], int.Parse(columns[0]), int.Parse(columns[1]));

    private string TextFile => Path.Combine(folder.FullName, "screen.txt");

    private List<GameProcess> Runs { get; } = [];

    /// <summary>Starts the game, or starts it again on the same data, and waits for its first picture.</summary>
    public void Start(params string[] args)
    {
        File.Delete(TextFile);
        Runs.Add(Game = new GameProcess(Display.Name, ["--DataDir", DataDir, "--ScreenTextFile", TextFile, .. args]));
        WaitUntil(() => File.Exists(TextFile), "the first picture");
        window = long.Parse(Display.Do("search", "--onlyvisible", "--pid", Game.Id).Split('\n')[^1]);
        // With no window manager nobody else gives the window the keyboard. In the corner, its pixels are the screen's.
        Display.Do("windowmove", window, 0, 0, "windowfocus", "--sync", window);
    }

    public bool Sees(string words) => Texts.Any(shown => shown.Text.Contains(words));

    /// <summary>Waits for a text that contains the words; one that is just those words, and then the frontmost, is preferred.</summary>
    public (int X, int Y) WaitFor(string words)
    {
        (string Text, int X, int Y)[] found = [];
        WaitUntil(() => (found = [.. Texts.Where(shown => shown.Text.Contains(words))]).Length > 0, $"'{words}'");
        var best = found.OrderBy(shown => shown.Text == words).Last();
        return (best.X, best.Y);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
        {
            if (Game.HasExited)
                throw new InvalidOperationException($"The game ended before {what}: {Game.WaitForExit()}");
            if (clock.Elapsed > GameProcess.Patience)
                throw new TimeoutException($"Waited in vain for {what}. On screen: {string.Join(" | ", Texts.Select(shown => shown.Text))}");
        }
    }

    public void Click(string words)
    {
        var (x, y) = WaitFor(words);
        ClickAt(x, y);
    }

    public void ClickAt(int x, int y) => Display.Do("mousemove", "--window", window, x, y, "click", 1);

    // Each character outside the keyboard's layout borrows a key, and the game must read it before the next one does.
    public void Type(string text) => Display.Do("type", "--delay", 120, "--", text);

    /// <summary>Presses a key by its X name, such as "Return" or "ctrl+a".</summary>
    public void Key(string name) => Display.Do("key", name);

    public void Resize(int width, int height) => Display.Do("windowsize", "--sync", window, width, height);

    /// <summary>Takes the window off the screen, as minimising does.</summary>
    public void Hide() => Display.Do("windowunmap", "--sync", window);

    public Screenshot Screenshot() => Display.Capture();

    /// <summary>Presses the window's close button and waits for the program to end.</summary>
    public (int Code, string Errors) Close()
    {
        PressClose();
        return Game.WaitForExit();
    }

    /// <summary>Presses the window's close button, which the game may answer with a question.</summary>
    public void PressClose() => Display.AskToClose(window);

    public void Dispose()
    {
        Runs.ForEach(run => run.Dispose());
        Display.Dispose();
        folder.Delete(recursive: true);
    }
}
