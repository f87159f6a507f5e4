using System.Text.Json.Nodes;

namespace Ryn.Tests.Desktop;

/// <summary>The real program given a save that a later version of the game wrote.</summary>
[Collection(StageCollection.Name)]
public sealed class LaterVersionWindowTests
{
    [WindowFact]
    public void ThePlayerIsToldAndTheSaveIsLeftAsItIs()
    {
        using var window = RealWindow.WithVeteran();
        var key = ShippedSettings.Values[EncryptHelper.KeySetting]!;
        var save = JsonNode.Parse(EncryptHelper.Decrypt(File.ReadAllText(window.SaveFile), key))!;
        save["Version"] = GameData.Version + 1;
        var later = EncryptHelper.Encrypt(save.ToJsonString(), key) + "\n";
        File.WriteAllText(window.SaveFile, later);
        var backup = window.SaveFile[..^".json".Length] + "_Back.json";

        window.Start();
        window.OpenCharacters();
        window.Click("进入游戏");
        window.WaitFor("这份存档来自更新版本的游戏");

        // The autosave comes every three seconds and the backup every minute in a running game; this one must write neither.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        window.Click("退出游戏");
        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.Equal(later, File.ReadAllText(window.SaveFile));
        Assert.False(File.Exists(backup));
    }
}
