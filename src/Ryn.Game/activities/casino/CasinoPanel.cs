/*
 * Holds what the casino's games share: the stake, the busy flag, the tabs, the log and the
 * payment. A game passes StartCheck before it sets IsGaming, and at its end it uses Pay and
 * GameReset. While IsGaming is set, GameCheck refuses leaving, switching tabs and a new stake. The
 * coin display follows the inventory event, so the games do not refresh it themselves.
 */
namespace Ryn;

/// <summary>The casino: a stake in lucky coins and a page for each game. Coins change hands only when a game ends.</summary>
public sealed partial class CasinoPanel : UIBase
{
    private const int MaxCount = 100;

    private static readonly string[] titleArr = ["猜大小", "猜拳", "猜点数"];

    public bool IsGaming;
    public Node megContent = null!;
    public Text ownedText = null!;
    public SwitchSelect bowlSwitch = null!;
    public Button rangeBtn = null!, compareBtn = null!, numBtn = null!;

    private readonly Node[] gamePanels = new Node[titleArr.Length];
    private Text titleText = null!, numText = null!;
    private int m_num;

    /// <summary>The stake; it stays from game to game.</summary>
    public int Num
    {
        get => m_num;
        // Writes to the text as well, so it can be set only once the layout has filled numText.
        set => (m_num, numText.Value) = (value, value.ToString());
    }

    /// <summary>
    /// Reading this shows a message when a game is running, so it is not a plain flag to be polled.
    /// </summary>
    public bool GameCheck
    {
        get
        {
            if (IsGaming)
                MessageHelper.ShowInfo("正在游戏中，请等待游戏结束！");
            return !IsGaming;
        }
    }

    private static int Owned => ItemMgr.GetItemNum(LuckyCoins.Item);

    private Button[] Tabs => [rangeBtn, compareBtn, numBtn];

    public void SetPanelOn(int id)
    {
        titleText.Value = titleArr[id];
        foreach (var (index, tab) in Tabs.Index())
        {
            gamePanels[index].Active = index == id;
            tab.Node.Mark(index == id);
        }
    }

    public void AddConfirm() => Num = GameData.SellNum;

    /// <summary>
    /// Asks for enough coins to cover the loss, not merely the stake: 5 coins on Range can lose
    /// 7.5, rounded up to 8. Nothing is taken here. The stake outlives a game and the coins may
    /// have shrunk since, so a new game has to check again.
    /// </summary>
    public bool StartCheck(CasinoOdds odds)
    {
        if (Num <= 0)
            MessageHelper.ShowInfo("你还没有下注！");
        else if (!ItemMgr.ItemCheck(LuckyCoins.Item, odds.Loss(Num), false))
            MessageHelper.ShowInfo($"你的幸运币数量不足，该游戏的倍率为{odds.LossRate.Show()}倍！");
        else
            return true;
        return false;
    }

    public void UpdateMessage(string text)
    {
        megContent.KeepNewest(MaxCount);
        megContent.Add(Kit.Paragraph(text, size: 16));
    }

    /// <summary>
    /// Leaves Num alone, so the stake carries over and can still be used for a payment after the
    /// reset.
    /// </summary>
    public void GameReset()
    {
        (GuessRangeKind, IsGaming, IsComparing) = (Big, false, false);
        Array.Clear(compareNums);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMaskAction(Leave);
        Num = 0;
        ShowOwned();
        this.Listen(EventCode.EVENT_INVENTORY, ShowOwned);
        foreach (var (id, tab) in Tabs.Index())
            tab.Clicked += () => TurnTo(id);
        bowlSwitch.Options = [.. DiceBowl.All.Select(bowl => bowl.Name)];
        bowlSwitch.Changed += (bowl, _) => DiceController.Send(DiceController.SwitchBowl, bowl);
        ShowHouseSign(0);
        SetPanelOn(0);
    }

    /// <summary>
    /// Losses come in as negative amounts.
    /// </summary>
    private static void Pay(int coins) => ItemMgr.AddItem(LuckyCoins.Item, coins);

    private void ShowOwned() => ownedText.Value = Owned.ToString();

    private void Leave()
    {
        if (GameCheck)
            ClosePanel();
    }

    private void TurnTo(int id)
    {
        if (GameCheck)
            SetPanelOn(id);
    }

    private void AskStake()
    {
        if (GameCheck)
            GameManager.Open<UICommonSell>("CommonSell").UIInit(AddConfirm, 0, Owned, 0, "使用幸运币下注", false);
    }
}
