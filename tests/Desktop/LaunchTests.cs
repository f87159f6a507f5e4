/*
 * Runs the program with bad or conflicting settings and unusable data folders, and checks how it
 * refuses them. Launch points a run without a display at a temporary folder, and AssertRefused
 * waits for it to end with code 1 and a single line of complaint. Dispose deletes the folder, so
 * tests that take rights away must leave it deletable.
 */
using System.Runtime.Versioning;

namespace Ryn.Tests.Desktop;

/// <summary>What the program makes of its settings.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ryn-launch-");

    /// <summary>
    /// Launch puts its own --DataDir and folder first, so the last row ends in a second --DataDir
    /// with nothing after it.
    /// </summary>
    [Theory]
    [InlineData("WindowWidth", "--WindowWidth", "wide")]
    [InlineData("WindowHeight", "--WindowHeight=-5")]
    [InlineData("ExitAfterFirstPicture", "--ExitAfterFirstPicture", "maybe")]
    [InlineData("'stray'", "stray")]
    [InlineData("--DataDir needs a value", "--DataDir")]
    public void ABadSettingIsNamedInOneLine(string complaint, params string[] args)
    {
        using var game = Launch(args);
        AssertRefused(game, complaint);
    }

    [Fact]
    public void AFileCannotBeTheDataFolder()
    {
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        using var game = Launch(["--DataDir", file]);
        AssertRefused(game, "cannot use the data folder");
    }

    [WindowFact]
    [SupportedOSPlatform("linux")]
    public void AFolderThatHasBecomeReadOnlyIsRefused()
    {
        // The lock file exists beforehand, so opening it needs no new entry in the read-only
        // folder and cannot by itself be what fails.
        File.WriteAllText(Path.Combine(folder.FullName, "running.lock"), "");
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        using var game = Launch(["--ExitAfterFirstPicture", "true"]);
        AssertRefused(game, "cannot use the data folder");
        // Dispose has to delete the lock file, which needs the write right on its folder.
        folder.UnixFileMode |= UnixFileMode.UserWrite;
    }

    // The embedded server opens its database only after the first picture, so these runs play until it fails.
    [Theory]
    [InlineData("a read-only database")]
    [InlineData("a folder in its place")]
    [SupportedOSPlatform("linux")]
    public void ADatabaseThatCannotBeWrittenIsRefused(string obstacle)
    {
        var database = Path.Combine(folder.FullName, "server.db");
        if (obstacle == "a folder in its place")
            Directory.CreateDirectory(database);
        else
            File.WriteAllText(database, "");
        // One mode serves both obstacles: a folder needs the execute right to be entered, and
        // neither kind can be written.
        File.SetUnixFileMode(database, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var game = Launch([]);
        AssertRefused(game, $"cannot use the data folder {folder.FullName}");
    }

    [Fact]
    public void VariablesOverrideTheFileAndArgumentsOverrideVariables()
    {
        using var refused = Launch([], ("RYN_WINDOWWIDTH", "wide"));
        AssertRefused(refused, "WindowWidth");

        // The bad variable is still set here, so exit code 0 shows that the argument 800 won over
        // it.
        using var accepted = Launch(["--WindowWidth", "800", "--ExitAfterFirstPicture", "true"], ("RYN_WINDOWWIDTH", "wide"));
        Assert.Equal(0, accepted.WaitForExit().Code);
    }

    public void Dispose() => folder.Delete(recursive: true);

    internal static void AssertRefused(GameProcess game, string complaint)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, code);
    }

    private GameProcess Launch(string[] args, params (string, string)[] variables) =>
        new(display: null, ["--DataDir", folder.FullName, .. args], [("SDL_VIDEODRIVER", "dummy"), .. variables]);
}
