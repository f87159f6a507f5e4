namespace Ryn;

// The rewarded videos: their daily quotas and what they pay.
public sealed partial class GameManager
{
    public const int AdMoney = 500, AdGodMoney = 5, AdStamina = 10;
    public const string AdEquipBox = "学徒装备补给箱", AdWeaponBox = "学徒武器补给箱";

    private const float AdRewardDelay = 0.1f;
    private const int StaminaAdMinutes = 5;

    /// <summary>Writes a diagnostic line for each callback of the service.</summary>
    public bool isAdTest;

    /// <summary>The <see cref="AdIndex"/> of the video being played.</summary>
    public int AdNow;

    public string placementId = "";

    private readonly AdService ads = new(UIAdVideo.Present);

    /// <summary>The room of the box that the video being played pays, kept for it until the video has ended.</summary>
    private RoomHold? adGift;

    private static string PlacementId1 => App.Config(nameof(PlacementId1));

    private static string PlacementId2 => App.Config(nameof(PlacementId2));

    private static string PlacementId3 => App.Config(nameof(PlacementId3));

    private static string PlacementId4 => App.Config(nameof(PlacementId4));

    /// <summary>The view is spent when the video starts, whether or not it is watched to its end.</summary>
    public void PlayAd(int slot)
    {
        var viewsLeft = GameData.playerData.AdNum;
        if (slot != AdIndex.Stamina && viewsLeft[slot] <= 0)
        {
            MessageHelper.ShowInfo("该广告今日的次数已经看完了！");
            return;
        }

        // A view is counted as it starts, so a box that the bag could not take would be a view lost.
        if (AdItem(slot) is { } item && !ItemMgr.CheckRoom([new(item, 1)]))
            return;

        (AdNow, placementId) = (slot, PlacementOf(slot));
        if (ads.IsReady(placementId))
        {
            adGift?.Release();
            adGift = AdItem(slot) is { } box ? RoomHold.Keep([new(box, 1)]) : null;
            ads.Play(placementId);
            viewsLeft[slot]--;
        }
        else
        {
            ads.Load(placementId);
            MessageHelper.ShowInfo("广告还未准备好！");
        }
    }

    private static string PlacementOf(int slot) => slot switch
    {
        AdIndex.Money => PlacementId1,
        AdIndex.GodMoney => PlacementId2,
        AdIndex.EquipBox or AdIndex.WeaponBox => PlacementId3,
        _ => PlacementId4,
    };

    private static string? AdItem(int slot) => slot switch
    {
        AdIndex.EquipBox => AdEquipBox,
        AdIndex.WeaponBox => AdWeaponBox,
        _ => null,
    };

    private static void GrantAdReward(int slot)
    {
        switch (slot)
        {
            case AdIndex.Money: MyHelper.AddMoney(AdMoney); break;
            case AdIndex.GodMoney: MyHelper.AddGod(AdGodMoney); break;
            case AdIndex.EquipBox or AdIndex.WeaponBox: ItemMgr.AddItem(AdItem(slot)!); break;
            case AdIndex.Stamina:
                MyHelper.AddTp(AdStamina);
                GameData.playerData.ManyTime[TimeIndex.StaminaAd] = GameData.NowTime.AddMinutes(StaminaAdMinutes);
                break;
        }
    }

    private void SetUpAds()
    {
        ads.RequestPermissions();
        ads.Initialize(App.Config("AdAppId"), App.Config("AdAppKey"));
        ads.Loaded += placement => TraceAd(MessageHelper.ShowConsole, $"loaded: {placement}");
        ads.LoadFailed += (placement, error) => TraceAd(MessageHelper.ShowConsole, $"load failed: {placement}, {error}");
        ads.PlayStarted += placement => TraceAd(MessageHelper.ShowConsole, $"play started: {placement}");
        ads.Clicked += placement => TraceAd(MessageHelper.ShowConsole, $"clicked: {placement}");
        ads.Closed += (placement, rewarded) =>
        {
            TraceAd(Log.Info, $"closed: {placement}, rewarded: {rewarded}");

            // A video left before its end pays nothing, and the room kept for its box is free again.
            if (!rewarded)
                ReleaseAdGift();
        };
        ads.VideoEnded += OnAdVideoEnded;
        ads.PlayFailed += (placement, error) => TraceAd(MessageHelper.ShowConsole, $"play failed: {placement}, {error}");
        foreach (var placement in new[] { PlacementId1, PlacementId2, PlacementId3, PlacementId4 })
            ads.Load(placement);
    }

    private void OnAdVideoEnded(string placement)
    {
        TraceAd(MessageHelper.ShowConsole, $"video ended: {placement}");

        // Another video may be asked for during the delay.
        var (slot, hold) = (AdNow, adGift);
        adGift = null;
        After(AdRewardDelay, () =>
        {
            RoomHold.Deliver(hold, () => GrantAdReward(slot));
            ads.Load(placement);
        });
    }

    private void ReleaseAdGift()
    {
        adGift?.Release();
        adGift = null;
    }

    private void TraceAd(Action<string> write, string line)
    {
        if (isAdTest)
            write("Ad " + line);
    }
}
