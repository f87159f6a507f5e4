/*
 * Runs the contract dialog over the player's ContractData. OnCreate subscribes to process events,
 * wires the refresh buttons and draws each board whose free time has come. A click on a row stores
 * its place in NowId, then leads through a confirmation, or for books a timed process, to Reward,
 * which settles the slot and rebuilds the board. The later callbacks find their contract through
 * NowId alone, as an index into the board's list.
 */
namespace Ryn;

/// <summary>The daily board and the wanted board, where contracts are completed and the boards drawn anew.</summary>
public sealed partial class UIContractPanel : UIBase
{
    private const int Daily = 0, Wanted = 1;
    private const string BookSender = "ContractBook";
    private const string RefreshCard = "合约刷新卡";

    /// <summary>
    /// Set while a book process runs, so that another click does not start a second one;
    /// OnProcessEnd clears it.
    /// </summary>
    public bool IsBooking;
    public float BookingTime = 1.5f;
    public int NormalMax = 5;
    public int WantedMax = 3;
    public Node normalTrans = null!, wantedTrans = null!;
    public Text normalTText = null!, wantedTText = null!;
    public Button normalRBtn = null!, wantedRBtn = null!;
    public ContractData Data = null!;

    /// <summary>The place on its board of the contract being completed.</summary>
    public int NowId;

    public string GetTime(int kind) => Data.GetTime(kind);

    public void UpdateUI(int kind)
    {
        var (rows, board) = kind == Daily ? (normalTrans, Data.NormalSlots) : (wantedTrans, Data.WantedSlots);
        GameManager.DestroyTransChild(rows);
        // Rows are made in board order, so a contract's place on the board is also the index of
        // its row, which UpdateSlot relies on.
        foreach (var (id, contract) in board.Index())
        {
            var row = GameManager.CreateByPrefab(ContractRow.Layout, rows);
            if (kind == Daily)
                row.OnClick(() => CompleteNormal(id)).Get<ContractRow>().ShowDaily(contract, NormalMax);
            else
                row.OnClick(() => CompleteWanted(id)).Get<ContractRow>().ShowWanted(contract, WantedMax);
        }
    }

    /// <summary>
    /// Rewrites one daily row in place, without rebuilding the list; for the wanted board it does
    /// nothing.
    /// </summary>
    public void UpdateSlot(int kind)
    {
        if (kind == Daily)
            normalTrans.Children[NowId].Get<ContractRow>().ShowDaily(Data.NormalSlots[NowId], NormalMax);
    }

    public void CompleteNormal(int id)
    {
        NowId = id;
        var contract = Data.NormalSlots[id];
        if (contract.Complete >= NormalMax)
            MessageHelper.ShowInfo($"每个日常合约最多只能完成{NormalMax}次");
        else if (contract.Name != ContractKind.Books)
            MessageHelper.ShowConfirm("确定要完成该日常合约吗？", CompleteNormalConfirm);
        else if (!IsBooking)
        {
            IsBooking = true;
            UtilitiesHelper.CreateProcess(BookSender, "整理古籍中", BookingTime, null, ContractKind.Books);
        }
    }

    public void CompleteWanted(int id)
    {
        NowId = id;
        MessageHelper.ShowConfirm("确定要完成该悬赏合约吗？", CompleteWantedConfirm);
    }

    public void CompleteNormalConfirm()
    {
        var contract = Data.NormalSlots[NowId];
        if (!CheckMet(contract))
            return;
        // Takes what is asked for before the reward is paid, and only after CheckMet has found it
        // at hand.
        contract.Collect();
        NormalReward();
    }

    /// <summary>
    /// The limit is tested here, after the question, whereas the daily board tests it before
    /// asking. Collect is not called, since a bounty is met by counted defeats and takes nothing
    /// from the player.
    /// </summary>
    public void CompleteWantedConfirm()
    {
        var contract = Data.WantedSlots[NowId];
        if (contract.Complete >= WantedMax)
            MessageHelper.ShowInfo($"每个悬赏合约最多只能完成{WantedMax}次");
        else if (CheckMet(contract))
            WantedReward();
    }

    public void NormalReward() => Reward(Daily, Data.NormalSlots[NowId], StatIndex.DailyContracts, "完成日常合约:");

    public void WantedReward() => Reward(Wanted, Data.WantedSlots[NowId], StatIndex.BountyContracts, "完成悬赏合约:");

    public void NormalRefresh() => Refresh(Data.NormalTime, cards: 2, NormalConfirm);

    public void WantedRefresh() => Refresh(Data.WantedTime, cards: 1, WantedConfirm);

    public void NormalConfirm()
    {
        Data.DrawNormal();
        UpdateUI(Daily);
    }

    public void WantedConfirm()
    {
        Data.DrawWanted();
        UpdateUI(Wanted);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventProcessDto>(EventCode.EVENT_PROCESS, OnProcessEnd);
        // Must be set before the boards are drawn or shown below, as both paths read it.
        Data = GameData.playerData.Contract;
        normalRBtn.Clicked += NormalRefresh;
        wantedRBtn.Clicked += WantedRefresh;
        if (Data.NormalTime <= GameData.NowTime)
            NormalConfirm();
        else
            UpdateUI(Daily);
        if (Data.WantedTime <= GameData.NowTime)
            WantedConfirm();
        else
            UpdateUI(Wanted);
    }

    /// <summary>
    /// Only rewrites the labels: a board whose time runs out while the panel is open stays until it
    /// is refreshed.
    /// </summary>
    protected override void OnFixedStep() => (normalTText.Value, wantedTText.Value) = ("刷新时间:" + GetTime(Daily), "刷新时间:" + GetTime(Wanted));

    private static bool CheckMet(ContractSlot contract)
    {
        if (contract.IsMet())
            return true;
        MessageHelper.ShowAlert("不满足条件，无法完成！");
        return false;
    }

    private static void Refresh(DateTime freeFrom, int cards, Action draw)
    {
        if (freeFrom <= GameData.NowTime)
        {
            draw();
            return;
        }

        // The draw waits for the answer and for Spend to succeed; if Spend returns false, the old
        // board stays with its progress and its timer.
        MessageHelper.ShowConfirm($"未到刷新时间，需要{ItemMgr.GetItem(RefreshCard)!.ColorName()}*{cards}才能刷新合约。\n你确定要使用吗？", () =>
        {
            if (!ItemMgr.Spend(RefreshCard, cards))
                return;
            draw();
        });
    }

    private void Reward(int kind, ContractSlot contract, int statistic, string news)
    {
        GameData.RTData.Statistics[statistic]++;
        // Settling comes before the rebuild, so that the new rows show the raised completion count
        // and the cleared progress.
        contract.Settle();
        UpdateUI(kind);
        MessageHelper.ShowConsole(news + contract.ColorName());
    }

    private void OnProcessEnd(EventProcessDto process)
    {
        // Events from other senders, and those that do not report a finish, are passed over.
        if (process is not { IsFinish: true, Sender: BookSender })
            return;
        var contract = Data.NormalSlots[NowId];
        contract.TargetComplete[0]++;
        MessageHelper.ShowInfo("次数+1……");
        // With a need of 10, the tenth finished process brings the count to 10 and pays at once,
        // without a further click to deliver.
        if (contract.IsMet())
            NormalReward();
        IsBooking = false;
        UpdateSlot(Daily);
    }
}
