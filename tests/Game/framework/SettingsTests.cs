/*
 * Covers the system settings from the panel's controls to the stored text, and the key bindings
 * that need several keys. The stored JSON under GameData.SysSave is the meeting point: switches
 * write it, and LoadSystem reads it back, also when it is old or unreadable. The binding test
 * stands apart and steps frames by hand, because key releases count only within their own frame.
 */
namespace Ryn.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void EachSwitchSavesItsOwnSettingAndOpeningSavesNothing()
    {
        // Removing the key first makes a save caused by merely opening the panel visible.
        App.Settings.DeleteKey(GameData.SysSave);
        OpenSettings();
        Assert.False(App.Settings.HasKey(GameData.SysSave));

        string[] inScreenOrder =
            ["IsSimpleItem", "IsSimpleEquip", "IsSimpleBattle", "AutoSellNormal", "AutoSellGood", "AutoSellNice", "AutoSellRare", "AutoUseItem"];
        var toggles = game.Top<UISettingsPanel>().Node.All<Toggle>().ToList();
        var expected = GameManager.NewT(GameData.sysData);
        // Toggles are matched to fields by position, so the names must follow the screen order.
        // The flips pile up in the expected record and the whole JSON is compared each time, so a
        // switch that touched a neighbour's setting would fail too.
        foreach (var (index, name) in inScreenOrder.Index())
        {
            var setting = typeof(SystemData).GetField(name)!;
            Assert.Equal(setting.GetValue(expected), toggles[index].IsOn);
            setting.SetValue(expected, !toggles[index].IsOn);
            game.Click(toggles[index]);
            Assert.Equal(JsonCodec.Write(expected), App.Settings.GetString(GameData.SysSave));
        }
    }

    [Fact]
    public void TheMusicFollowsTheSliderAndKeepsItsVolumeAfterARestart()
    {
        OpenSettings();
        // The slider's full 1 becomes a volume of 0.5, and the restart must bring back that same
        // 0.5 without halving it again.
        game.Top<Slider>().Value = 1;
        Assert.Equal(0.5f, AudioManager.Instance.AS.Volume);

        game.Restart();
        SystemData.LoadSystem();
        Assert.Equal(0.5f, AudioManager.Instance.AS.Volume);
        var sound = new float[AudioMixer.SampleRate];
        AudioMixer.Mix(sound);
        // A sample other than zero shows that the music is really playing after the restart, not
        // just that its volume was restored.
        Assert.Contains(sound, sample => sample != 0);
    }

    [Fact]
    public void AnOldPasswordMovesToTheCredentialStore()
    {
        // The old text has no volume, so the expected 0.35 must come from the default, while the
        // area 2 is taken over. Loading also rewrites the stored text, now without the password.
        App.Settings.SetString(GameData.SysSave, """{"Account":"laoyu","Password":"secret","Area":2}""");
        SystemData.LoadSystem();
        Assert.Equal(("secret", 2, 0.35f), (App.Credentials.Get("laoyu"), GameData.sysData.Area, GameData.sysData.AudioVolume));
        Assert.DoesNotContain("Password", App.Settings.GetString(GameData.SysSave));
    }

    [Fact]
    public void UnreadableSettingsChangeNothing()
    {
        var before = GameData.sysData;
        App.Settings.SetString(GameData.SysSave, "{broken");
        SystemData.LoadSystem();
        Assert.Same(before, GameData.sysData);
    }

    [Fact]
    public void ABindingNeedsAllItsKeysInOneFrame()
    {
        GameData.internalData.Keys = [new KeyData { Name = "连招", Key = [Key.A, Key.B] }];
        // The step between the two releases puts them in different frames, so the binding stays
        // silent. Releasing A again in B's frame completes the pair.
        Keyboard.Release(Key.A);
        game.Step();
        Keyboard.Release(Key.B);
        Assert.False(KeyManager.GetMyKeyUp("连招"));
        Keyboard.Release(Key.A);
        Assert.Equal((true, false), (KeyManager.GetMyKeyUp("连招"), KeyManager.GetMyKeyDown("连招")));

        Assert.False(KeyManager.GetMyKeyUp("绝招"));
        Assert.Contains("没有找到键：绝招", game.DebugLines);
    }

    private void OpenSettings()
    {
        game.Click("主页");
        game.Click("设置");
    }
}
