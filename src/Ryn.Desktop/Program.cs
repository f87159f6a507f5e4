using System.Runtime.InteropServices;

namespace Ryn.Desktop;

/// <summary>Opens the device's services, runs the game in a window, and says in one line why when it cannot.</summary>
internal static class Program
{
    private static readonly TimeSpan LastWrites = TimeSpan.FromSeconds(5);

    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            Play(LaunchSettings.Read(args));
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine($"{GameWindow.Title}: {error.Message.ReplaceLineEndings(" ")}");
            // Whoever started the game from its icon has no terminal to read.
            if (error.Notice is { } notice && args.Length == 0)
                NoticeBox.Show(notice, exitCode: 1);
            return 1;
        }
    }

    private static void Play(LaunchSettings settings)
    {
        using var claim = DataFolder.Claim(settings.DataDir);
        Log.Written += Console.Error.WriteLine;
        Log.Written += new LogFile(settings.DataDir).Append;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Info($"fatal: {crash.ExceptionObject}");

        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var hungUp = QuitOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(settings.WindowWidth, settings.WindowHeight);
        App.Open(settings.DataDir, key => settings[key]);
        App.Clipboard = new SystemClipboard();
        using var server = string.IsNullOrEmpty(settings[nameof(PHPMgr.UrlHead)]) ? new EmbeddedServer(settings) : null;
        Boot.Start();
        FrameLoop.Run(window, settings, afterFirstPicture: () => server?.Start());
        if (!App.Writes.Drain(LastWrites))
            Log.Warning("The game closes with a save still being written.");
        if (server?.Unusable is { } failure)
            throw failure;
    }

    // A signal ends the game as closing the window does, so that the save is written.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Stage.Post(App.Quit);
    });
}
