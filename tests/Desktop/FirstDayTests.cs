using System.Text.Json.Nodes;

namespace Ryn.Tests.Desktop;

/// <summary>A new player's road through the real window, against the server inside the program.</summary>
public sealed class FirstDayTests
{
    private const string Name = "沈听霜";
    private static readonly string Key = ShippedSettings.Values[EncryptHelper.KeySetting]!;

    [WindowFact]
    public void ANewPlayerSignsUpCreatesACharacterAndFindsTheSameSaveNextTime()
    {
        using var window = new RealWindow();
        window.Start();
        window.Click("注册");
        window.WaitFor("确认注册");
        window.Type("shaoxia\tsecret66");
        window.Click("确认注册");
        window.WaitFor("注册成功");
        window.OpenCharacters();
        window.Click("新建角色");
        window.WaitFor("创建角色");

        // On a busy machine a borrowed key may be given back before the game has read it.
        window.WaitUntil(() =>
        {
            window.Key("ctrl+a");
            window.Type(Name);
            Thread.Sleep(500);
            return window.Texts.Any(shown => shown.Text == Name);
        }, "the typed name");
        window.Click("创建角色");
        var (file, first) = PlayAndClose(window);
        Assert.Equal(Name, (string?)first["Player"]!["Name"]);

        // A new game would start with other savings.
        first["ExtraData"]!["Money"] = 4321;
        File.WriteAllText(file, EncryptHelper.Encrypt(first.ToJsonString(), Key));

        window.Start();
        window.OpenCharacters();
        var written = File.GetLastWriteTimeUtc(file);
        var (sameFile, second) = PlayAndClose(window);
        Assert.Equal(file, sameFile);
        Assert.True(File.GetLastWriteTimeUtc(file) > written);

        // On a slow machine an idle duel may be won before the window closes.
        Assert.InRange((int)second["ExtraData"]!["Money"]!, 4321, 4400);
    }

    private static (string File, JsonNode Save) PlayAndClose(RealWindow window)
    {
        window.WaitFor("角色名:" + Name);
        window.Click("进入游戏");
        window.WaitUntil(() => window.Texts.Any(shown => shown.Text is "点击继续" or "离线收入"), "the opening conversation, or the report over it");
        var (code, errors) = window.Close();
        Assert.Equal(0, code);
        Assert.DoesNotContain("error:", errors);
        var file = window.SaveFile;
        return (file, JsonNode.Parse(EncryptHelper.Decrypt(File.ReadAllText(file), Key))!);
    }
}
