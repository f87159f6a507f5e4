namespace Ryn;

/// <summary>The device's settings, shared by all accounts and characters.</summary>
public sealed class SystemData
{
    public bool IsSimpleBattle;
    public bool IsSimpleEquip = true;
    public bool IsSimpleItem = true;
    public float AudioVolume = 0.35f;
    public bool IsAutoBattle;

    /// <summary>Stored with the settings; no save consults it, since the game always saves.</summary>
    public bool IsAutoSave = true;
    public string Account = "";

    /// <summary>The server area last played in; -1 for none.</summary>
    public int Area = -1;

    public bool AutoSellNormal;
    public bool AutoSellGood;
    public bool AutoSellNice;
    public bool AutoSellRare;
    public bool AutoUseItem;

    public static void SaveSystem() => App.Settings.SetString(GameData.SysSave, JsonCodec.Write(GameData.sysData));

    /// <summary>Takes over the stored settings; with none, or unreadable ones, the defaults stay.</summary>
    public static void LoadSystem()
    {
        var json = App.Settings.GetString(GameData.SysSave);
        if (!JsonCodec.TryRead<SystemData>(json, out var stored))
            return;
        GameData.sysData = stored;

        // The music already plays on the title screen, and someone who has turned it down should not hear it there.
        AudioManager.UpdateSettings();

        if (JsonCodec.TryRead<OldForm>(json, out var old) && old.Password is { } password)
        {
            if (password != "")
                App.Credentials.Set(stored.Account, password);
            SaveSystem();
        }
    }

    /// <summary>Earlier versions kept the password in plain view among the settings.</summary>
    private sealed record OldForm(string? Password);
}
