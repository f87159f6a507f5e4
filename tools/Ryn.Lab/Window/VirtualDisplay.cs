/*
 * Starts an Xvfb server for one RealWindow, drives it through xdotool and reads its pixels from a
 * file the server keeps in the given folder. The constructor returns once the server has reported
 * its display number, which every later call uses to reach it. Closing a window goes through Xlib
 * instead, as a hand-built event.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ryn.Lab;

/// <summary>An X server of its own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private readonly string folder;
    private readonly Process server;

    public VirtualDisplay(string folder)
    {
        this.folder = folder;
        // With -displayfd the server picks a free number itself and writes it to standard output.
        // The depth of 24 gives the four bytes per pixel that Screenshot reads, and -noreset keeps
        // the server's state when its last client, often a short xdotool run, disconnects.
        string[] args = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Drains the error pipe, which would otherwise fill up and block the server.
        server.BeginErrorReadLine();
        // Blocks until the server is ready: a line "99" makes the name ":99", and null means that
        // it ended without one.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public static bool IsAvailable => IsInstalled("Xvfb") && IsInstalled("xdotool");

    public string Name { get; }

    public static void Terminate(int processId) => Process.Start("sh", ["-c", $"kill -TERM {processId}"]).WaitForExit();

    /// <summary>Runs xdotool on this display and returns what it prints.</summary>
    public string Do(params object[] args)
    {
        // The UTF-8 locale lets xdotool read Chinese text to type.
        var start = new ProcessStartInfo("xdotool", args.Select(arg => $"{arg}")) { RedirectStandardOutput = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using var tool = Process.Start(start)!;
        if (!tool.WaitForExit(GameProcess.Patience))
            tool.Kill();
        // A tool that ran out of patience ends here too, as killed or not yet gone.
        if (tool is not { HasExited: true, ExitCode: 0 })
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public Screenshot Capture() => new(File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")));

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const int clientMessage = 33;
        var connection = XOpenDisplay(Name);
        // An XEvent is 24 longs on 64-bit Linux. Slot 0 holds the type, 4 the window, 5 the
        // message type, 6 the format (32-bit items) and 7 the first item of data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", false), XInternAtom(connection, "WM_DELETE_WINDOW", false));
        XSendEvent(connection, window, false, 0, message);
        // Also flushes the queued event, which might otherwise never leave this process.
        XCloseDisplay(connection);
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Terminate(server.Id);
        server.WaitForExit(GameProcess.Patience);
        server.Dispose();
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
