/*
 * Joins the controls that Layout creates to the settings object in GameData. OnCreate first shows
 * the stored values and then subscribes; from there each change goes into that object and is
 * stored through SystemData.SaveSystem. The volume takes its own path, since it must also reach
 * the playing music and the percentage text.
 */
namespace Ryn;

/// <summary>The settings window; every change is saved at once.</summary>
public sealed partial class UISettingsPanel : UIBase
{
    private Toggle autoUseItemToggle = null!;
    private Toggle autoSellNormalToggle = null!, autoSellGoodToggle = null!, autoSellNiceToggle = null!, autoSellRareToggle = null!;
    private Toggle simpleItemToggle = null!, simpleEquipToggle = null!, simpleBattleToggle = null!;
    private Slider volumeSlider = null!;
    private Text volumeText = null!;

    /// <summary>
    /// Looked up on each use, because LoadSystem replaces the whole object; a kept reference could
    /// write to settings that are no longer saved.
    /// </summary>
    private static SystemData Settings => GameData.sysData;

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(autoUseItemToggle, Settings.AutoUseItem, isOn => Settings.AutoUseItem = isOn);
        Bind(autoSellNormalToggle, Settings.AutoSellNormal, isOn => Settings.AutoSellNormal = isOn);
        Bind(autoSellGoodToggle, Settings.AutoSellGood, isOn => Settings.AutoSellGood = isOn);
        Bind(autoSellNiceToggle, Settings.AutoSellNice, isOn => Settings.AutoSellNice = isOn);
        Bind(autoSellRareToggle, Settings.AutoSellRare, isOn => Settings.AutoSellRare = isOn);
        Bind(simpleItemToggle, Settings.IsSimpleItem, isOn => Settings.IsSimpleItem = isOn);
        Bind(simpleEquipToggle, Settings.IsSimpleEquip, isOn => Settings.IsSimpleEquip = isOn);
        Bind(simpleBattleToggle, Settings.IsSimpleBattle, isOn => Settings.IsSimpleBattle = isOn);
        volumeSlider.SetSilently(Settings.AudioVolume);
        volumeSlider.Changed += SetVolume;
        ShowVolume();
    }

    private static void Bind(Toggle toggle, bool current, Action<bool> write)
    {
        toggle.SetSilently(current);
        toggle.Changed += isOn =>
        {
            write(isOn);
            SystemData.SaveSystem();
        };
    }

    private void SetVolume(float volume)
    {
        // Must come first: AudioManager, SaveSystem and ShowVolume each read the volume back from
        // the settings rather than taking it as an argument.
        Settings.AudioVolume = volume;
        AudioManager.UpdateSettings();
        SystemData.SaveSystem();
        ShowVolume();
    }

    private void ShowVolume() => volumeText.Value = $"{Settings.AudioVolume * 100:0}%";
}
