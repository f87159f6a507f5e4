/*
 * Runs the services of the world page: gathering, trade, lucky coins, and the tavern's rest and
 * rumours. A rest goes from AskToRest to RestConfirm, which takes the money, and then to
 * RestFinish, which gives the benefits. A rumour comes in two lines: ShowNews shows an opener
 * marked with NewsKind, and the dialog event for that mark leads OnDialogFinished to start
 * CreateNews. The player, the scene's people and the count of rumours left are shared through
 * GameData.
 */
namespace Ryn;

/// <summary>The 世界 page: the services that belong to no one scene, which are gathering, the lucky coins and the tavern.</summary>
public sealed partial class UIWorldPanel : UIBase
{
    private const int RestPrice = 5000, RestHours = 8;
    private const float RestSeconds = 3, RestStamina = 0.3f;
    /// <summary>
    /// NewsKind ties an opener to its sequel. The second line is shown without it, because its end
    /// would otherwise start another rumour that the daily count never sees.
    /// </summary>
    private const string Stranger = "江湖人士", NewsKind = "News";
    private const string ToolsHint = "亲手去做，或备好工具等收成", ToolsSold = "缺镐子、铲子？虾米村的王铁匠铺里就有卖。";

    private static readonly string[] Ailments = ["醉酒", "伤食", "异味", "外伤", "内伤"];

    public Button fishHandBtn = null!, fishAutoBtn = null!, mineHandBtn = null!, mineAutoBtn = null!, herbHandBtn = null!, herbAutoBtn = null!;
    public Button luckyTradeBtn = null!, luckyExchangeBtn = null!, tavernBtn = null!;

    private Text toolsNote = null!;

    public static void EnterFMH(int kind, bool auto) => GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(kind, auto);

    public static void EnterTrade(string name, string title) => GameManager.Open<UITradeScenePanel>("TradePanel").UIInit(name, title);

    public static void LuckyExchange() => LuckyCoins.Exchange();

    public static void ShowTavern() => UtilitiesHelper.CreateTalk(["休息", "传闻"], [AskToRest, ShowNews]);

    /// <summary>
    /// Reached only through the confirmation. Without the money nothing happens: no process starts
    /// and no hours pass.
    /// </summary>
    public static void RestConfirm()
    {
        if (!MyHelper.CheckMoney(RestPrice))
            return;
        // RestFinish is handed over as the callback, so the hours, the cure and the stamina belong
        // there and not here.
        UtilitiesHelper.CreateProcess("Rest", "休息中", RestSeconds, RestFinish);
        MyHelper.AddMoney(-RestPrice);
    }

    public static void RestFinish()
    {
        var player = GameData.playerData;
        MyHelper.AddHour(RestHours);
        // States are matched by what caused them, and those from other causes are left alone. The
        // hours are added first, so the list is read as it stands after them.
        foreach (var state in player.States.Where(state => Ailments.Contains(state.From)))
            state.To = 0;
        // The cast drops the fraction: with a MaxTp of 105 the gain is 31, not 31.5.
        player.Tp += (int)(player.MaxTp * RestStamina);
        MessageHelper.ShowInfo("你休息好了");
    }

    public static void ShowNews()
    {
        if (GameData.RTData.ManyNum[NumIndex.RumoursLeft] <= 0)
        {
            MessageHelper.ShowInfo("今天已经没有传闻了，明天再来吧。");
            return;
        }

        // Spent when the opener appears, before the rumour itself is made. With 1 left this call
        // brings it to 0, and the next one gets only the refusal above.
        GameData.RTData.ManyNum[NumIndex.RumoursLeft]--;
        DialogManager.CreateDialog(Stranger, Rng.Pick(Rumours.Openers), havePortrait: false, kind: NewsKind);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventPanelDto>(EventCode.EVENT_DIALOG, OnDialogFinished);
    }

    // Mining and herbs go nowhere without a pick and a shovel, and nothing else on the way here says who sells them.
    protected override void OnShow()
    {
        var player = GameData.playerData;
        // Both tools are needed for the quiet hint; a pick without a shovel still shows where to
        // buy them.
        var isEquipped = GatheringTool.InHand("镐子", player.MineData).IsAtHand && GatheringTool.InHand("铲子", player.HerbData).IsAtHand;
        (toolsNote.Value, toolsNote.Color) = isEquipped ? (ToolsHint, Palette.Faint) : (ToolsSold, Palette.Gold);
    }

    private static void AskToRest() =>
        MessageHelper.ShowConfirm($"你确定要休息吗？消耗{RestPrice}金钱和{RestHours}小时时间，消除所有异常状态。", RestConfirm);

    /// <summary>The rumour is true: whoever it names carries the item from now on.</summary>
    private static IEnumerator<Wait> CreateNews()
    {
        var subject = Rng.Pick(GameData.playerData.SceneNpc.Values.ToList());
        // Every name in Rumours.Items must exist in the item tables, since the result is used
        // without a null check.
        var item = ItemMgr.GetItem(Rng.Pick(Rumours.Items))!;
        subject.AddItem(item.Name, 1);

        // The opening line is still being put away.
        yield return Wait.Seconds(0.01f);
        DialogManager.CreateDialog(Stranger, $"听说{subject.DialogColorName()}获得了：{item.DialogColorName()}*1", havePortrait: false);
    }

    private void OnDialogFinished(EventPanelDto payload)
    {
        if (payload.Receiver == NewsKind)
            StartRoutine(CreateNews());
    }
}
