/*
 * Takes the write right from the data folder of a running game and checks what the player sees and
 * what stays on disk. Both tests start from PlayOnAFolderThatTakesNoWrites, which returns once the
 * first failure is on screen. They then give the right back and expect a save that differs from
 * the kept text.
 */
using System.Runtime.Versioning;

namespace Ryn.Tests.Desktop;

/// <summary>The real program when its data folder stops taking writes in mid-play.</summary>
[Collection(StageCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class ReadOnlyFolderTests
{
    [WindowFact]
    public void ThePlayerIsToldTheSaveStaysWholeAndSavingResumes()
    {
        var (window, folder, kept) = PlayOnAFolderThatTakesNoWrites();
        // The helper hands over an open window, so the test has to dispose of it.
        using var _ = window;
        // A save cut off in mid-write would not decrypt to text ending in the closing brace of its
        // JSON.
        Assert.EndsWith("}", EncryptHelper.Decrypt(kept, ShippedSettings.Values[EncryptHelper.KeySetting]!));

        folder.UnixFileMode |= UnixFileMode.UserWrite;
        window.WaitUntil(() => File.ReadAllText(window.SaveFile) != kept, "the next save");
        Assert.DoesNotContain("error:", window.Close().Errors);
    }

    [WindowFact]
    public void TheFailureStaysInSightAndClosingAsksUntilTheSaveIsWritten()
    {
        var (window, folder, kept) = PlayOnAFolderThatTakesNoWrites();
        using var _ = window;
        // Autosaves come every three seconds, so at least one more attempt fails during this wait.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Assert.True(window.Sees("保存失败"), "The failure went out of sight while saving still fails.");

        window.PressClose();
        window.WaitFor("仍然退出");
        Assert.False(window.Game.HasExited);
        // The right must be back before the retry is clicked, or the save would fail again.
        folder.UnixFileMode |= UnixFileMode.UserWrite;
        window.Click("重试");
        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.NotEqual(kept, File.ReadAllText(window.SaveFile));
    }

    /// <summary>Enters the game and takes the write right from its folder; gives the save as it stood when the first write failed.</summary>
    private static (RealWindow Window, DirectoryInfo Folder, string Kept) PlayOnAFolderThatTakesNoWrites()
    {
        var window = RealWindow.WithVeteran();
        window.Start();
        window.OpenCharacters();
        window.EnterGame();

        var folder = new DirectoryInfo(window.DataDir);
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        window.WaitFor("保存失败");
        return (window, folder, File.ReadAllText(window.SaveFile));
    }
}
