namespace Ryn;

/// <summary>The device's settings, shared by all accounts and characters.</summary>
public sealed partial class SystemData
{
    public bool IsSimpleBattle;
    public bool IsSimpleEquip = true;
    public bool IsSimpleItem = true;
    public float AudioVolume = 0.35f;
    public bool IsAutoBattle;
    public bool IsAutoSave = true;
    public string Account = "";

    /// <summary>The server area last played in; -1 for none.</summary>
    public int Area = -1;

    public bool AutoSellNormal;
    public bool AutoSellGood;
    public bool AutoSellNice;
    public bool AutoSellRare;
    public bool AutoUseItem;
}
