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
}
