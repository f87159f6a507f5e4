using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>One run of the built program, ended when disposed.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The variable that names a published program to run in place of the one built beside the lab.</summary>
    public const string ProgramVariable = "LAB_PROGRAM";

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string? display, IEnumerable<string> args, params (string Name, string Value)[] variables)
    {
        string[] command = [.. AsOrdinaryUser, .. Program, .. args];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true, WorkingDirectory = Path.GetTempPath() };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("RYN_") || name.StartsWith("SDL_")).ToArray())
            start.Environment.Remove(name);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>The most memory that has been resident at once.</summary>
    public long PeakResidentBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    // Root may write into any folder, which no player can.
    private static string[] AsOrdinaryUser =>
        OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set", "-dac_override"] : [];

    private static string[] Program => Environment.GetEnvironmentVariable(ProgramVariable) is { Length: > 0 } published
        ? [Path.GetFullPath(published)]
        : ["dotnet", BuiltPath];

    // Every project builds into artifacts/bin/NAME/CONFIGURATION.
    private static string BuiltPath =>
        Path.Combine(AppContext.BaseDirectory, "../../Ryn.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Ryn.Desktop.dll");

    public (int Code, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Ends the program at once, with no chance to save.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
