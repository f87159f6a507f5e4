/*
 * Sells the fixed offers, starts the free rewards and keeps the page's texts current. A buy click
 * goes through the checks for funds and bag room before anything is paid. The money text follows
 * property events, while the stamina countdown and the daily quotas are rewritten at each fixed
 * step as long as the page is showing.
 */
namespace Ryn;

/// <summary>The main shop: fixed offers for money and god stones, the free rewards, and the equipment altar.</summary>
public sealed partial class UIShopPanel : UIBase
{
    public Text moneyText = null!;
    public Button freeMoneyBtn = null!, freeGodBtn = null!, freeEquipBtn = null!, freeWeaponBtn = null!, freeTpBtn = null!;
    public Button[] MoneyBtns = [], GodBtns = [];

    private readonly Dictionary<int, Text> quotaTexts = [];
    private Text freeTpText = null!;

    private static TimeSpan StaminaWait => GameData.playerData.ManyTime[TimeIndex.StaminaAd] - GameData.NowTime;

    /// <summary>
    /// A wait of 4 minutes and 7 seconds reads "04:07"; one that has run out reads "00:00", not a
    /// negative time.
    /// </summary>
    public static string GetTime() => StaminaWait > TimeSpan.Zero ? $"{StaminaWait.Minutes:d2}:{StaminaWait.Seconds:d2}" : "00:00";

    /// <summary>
    /// Room is checked only if the money suffices, and BuyItem runs only if both checks pass, so a
    /// full bag costs nothing.
    /// </summary>
    public static void MoneyBuy(string name, int price)
    {
        if (MyHelper.CheckMoney(price) && ItemMgr.CheckRoom(name, 1))
            MyHelper.BuyItem(price, name, 1);
    }

    public static void GodBuy(string name, int price)
    {
        if (MyHelper.CheckGod(price) && ItemMgr.CheckRoom(name, 1))
            MyHelper.BuyGodItem(price, name, 1);
    }

    public static void FreeAd(int a)
    {
        if (a == AdIndex.Stamina && StaminaWait > TimeSpan.Zero)
            MessageHelper.ShowAlert("体力补给还在冷却中，请等待");
        else
            GameManager.Instance.PlayAd(a);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Relies on the name that FreeCard gives its status label, and must come before
        // OnFixedStep writes the countdown.
        freeTpText = freeTpBtn.Node.Find("Title")!.Get<Text>();
        this.Listen(EventCode.EVENT_PROPERTY, OnProChanged);
        OnProChanged();
        ShowAltar();
    }

    // The page is made before the save is loaded.
    protected override void OnShow()
    {
        OnProChanged();
        ShowAltar();
    }

    protected override void OnFixedStep()
    {
        if (!IsShowing)
            return;
        freeTpText.Value = GetTime();
        foreach (var (kind, text) in quotaTexts)
            text.Value = $"今日剩余{GameData.playerData.AdNum[kind]}次";
    }

    private void OnProChanged() => moneyText.Value = GameData.RTData.Money.ToString();
}
