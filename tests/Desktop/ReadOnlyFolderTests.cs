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
        using var window = RealWindow.WithVeteran();
        window.Start();
        window.OpenCharacters();
        window.EnterGame();

        var folder = new DirectoryInfo(window.DataDir);
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        window.WaitFor("保存失败");
        var kept = File.ReadAllText(window.SaveFile);
        Assert.EndsWith("}", EncryptHelper.Decrypt(kept, ShippedSettings.Values[EncryptHelper.KeySetting]!));

        folder.UnixFileMode |= UnixFileMode.UserWrite;
        window.WaitUntil(() => File.ReadAllText(window.SaveFile) != kept, "the next save");
        Assert.DoesNotContain("error:", window.Close().Errors);
    }

    [WindowFact]
    public void TheFailureStaysInSightAndClosingAsksUntilTheSaveIsWritten()
    {
        using var window = RealWindow.WithVeteran();
        window.Start();
        window.OpenCharacters();
        window.EnterGame();

        var folder = new DirectoryInfo(window.DataDir);
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        window.WaitFor("保存失败");
        var kept = File.ReadAllText(window.SaveFile);
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Assert.True(window.Sees("保存失败"), "The failure went out of sight while saving still fails.");

        window.PressClose();
        window.WaitFor("仍然退出");
        Assert.False(window.Game.HasExited);
        folder.UnixFileMode |= UnixFileMode.UserWrite;
        window.Click("重试");
        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.NotEqual(kept, File.ReadAllText(window.SaveFile));
    }
}
