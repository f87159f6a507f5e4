namespace Ryn;

// Time away and the turn of the day, both by the game clock.
public sealed partial class PlayerData
{
    private static readonly (int Ad, int Views)[] DailyAds = [(AdIndex.Money, 10), (AdIndex.GodMoney, 5), (AdIndex.EquipBox, 5), (AdIndex.WeaponBox, 5)];
    private static readonly (string Name, int Num)[] DailyGifts = [(ItemName.Horn, 1), ("副本扫荡卡", 6), ("挑战扫荡卡", 6)];
    private static readonly string[] DailyShops = ["感悟大殿", "门派兑换", "无尽商店", "声望堂"];

    /// <summary>Pays for the time since the last save, and reports it.</summary>
    public void GetOffline()
    {
        if (ExitTime == DateTime.MinValue || GameData.NowTime <= ExitTime)
            return;
        var away = GameData.NowTime - ExitTime;
        var report = $"你离线了{UtilitiesHelper.GetFormatTime(away)}，收获如下：\n{OfflineIncome.Pay(this, away)}";

        // A resumed conversation would cover the report and keep it from being closed.
        MessageHelper.ShowDetailMessage("离线收入", report, isFirst: IsDialoging).Illustrated("mountain", "人歇着，功夫没歇");
        MessageHelper.ShowConsole(report);
    }

    public bool IsNewDay() => GameData.NowTime.Date > EnterTime.Date;

    /// <summary>Renews the day's quotas, gifts and stocks.</summary>
    public void RefreshAll()
    {
        EnterTime = GameData.NowTime;
        foreach (var action in SchoolActions.Keys)
            SchoolActions[action] = 0;
        foreach (var (ad, views) in DailyAds)
            AdNum[ad] = views;
        GameData.RTData.RefreshAll();
        foreach (var (name, num) in DailyGifts)
            ItemMgr.AddItem(name, num, false);
        foreach (var shop in DailyShops)
            TradeData.Of(shop).Refresh();
        MissionManager.RenewDailies();
    }
}
