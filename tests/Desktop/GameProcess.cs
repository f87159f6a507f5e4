/*
 * Starts the built program through dotnet with an environment cleared of settings that could leak
 * in from the machine, and gives back its exit code and error text. The constructor launches at
 * once, WaitForExit asserts a normal end within Patience, and Dispose kills whatever still runs.
 */
using System.Diagnostics;

namespace Ryn.Tests.Desktop;

/// <summary>One run of the built program, ended when disposed.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string? display, IEnumerable<string> args, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [ProgramPath, .. args]) { RedirectStandardError = true };
        // The names are copied to an array first, because the loop removes entries from the
        // collection it was read from.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("RYN_") || name.StartsWith("SDL_")).ToArray())
            start.Environment.Remove(name);
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // These come last, so a test can set again an RYN_ or SDL_ name that was just cleared.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading starts right away; otherwise a full error pipe could block the game before it
        // exits.
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    // Every project builds into artifacts/bin/NAME/CONFIGURATION.
    private static string ProgramPath =>
        Path.Combine(AppContext.BaseDirectory, "../../Ryn.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Ryn.Desktop.dll");

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
