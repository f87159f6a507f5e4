/*
 * Runs one attempt at the next realm step, from choosing pills to the timed scene and its outcome.
 * Advance opens the panel, UseItem raises ItemNum, and ConfirmBreak checks the conditions before
 * ConfirmForceBreak starts the StartBreak routine, which ends in BreakResult. The chance, the
 * penalty and the pill's name are worked out from the player's current perception level. While
 * isBreaking is set, CheckIdle turns away the button handlers.
 */
namespace Ryn;

/// <summary>The break-through: a roll for the next realm step, which pills make safer and which costs perception when it fails.</summary>
public sealed partial class UIBreakPanel : UIBase
{
    /// <summary>
    /// Caps the realm that TotalRate counts, so the chance without pills goes no lower than 100 - 8
    /// * 10 = 20%, and sixteen pills at 5 each then bring it to 100%.
    /// </summary>
    private const int HardestRealm = 8;
    private const int PercentPerRealm = 10;
    private const int PercentPerPill = 5;

    public Node upObj = null!;
    public Button exitBtn = null!, confirmBtn = null!, useBtn = null!;
    public Text upText = null!, rateText = null!, punishText = null!, numText = null!, itemText = null!;
    public Text megText = null!, levelText = null!, pointText = null!;
    public IconTile iconImg = null!;

    /// <summary>The share of the step's need that a failure costs.</summary>
    public float punishNum = 0.6f;

    public bool isBreaking;

    private FillBar needBar = null!;
    private Text needText = null!, heldText = null!;

    public static string NowItem => PlayerData.GetBigPerception(Level) + "丹";

    /// <summary>The pills chosen for the next attempt.</summary>
    public int ItemNum { get; set => numText.Value = (field = value).ToString(); }

    /// <summary>Summed in whole percent, so that enough pills make exactly 1.</summary>
    public float TotalRate =>
        (100 - Math.Clamp(Level / PlayerData.StarsPerRealm, 0, HardestRealm) * PercentPerRealm + ItemNum * PercentPerPill) / 100f;

    private static RunTimeData Counters => GameData.RTData;

    private static int Level => Counters.PerceptionLevel;

    /// <summary>
    /// The cast drops the fraction: with punishNum at 0.6, a need of 1001 costs 600.
    /// </summary>
    private int Punishment => (int)(punishNum * RunTimeData.GetPerceptionNeed(Level));

    /// <summary>Whether the ladder has another step and the perception for it is there, so that going for it would go through.</summary>
    public static bool CanAdvance => Level < RunTimeData.MaxPerceptionLevel && Counters.PerceptionPoint >= RunTimeData.PNeed(Level);

    /// <summary>Goes for the next step: within the first realm it is simply taken, and beyond it this panel opens.</summary>
    public static void Advance()
    {
        // TotalRate gives 100% in the first realm even without pills, so there is nothing to roll
        // for.
        if (Level < PlayerData.StarsPerRealm)
            Counters.UpPerception();
        else if (Counters.CheckNextRealm())
            GameManager.Open<UIBreakPanel>("BreakPanel");
    }

    public void UseItem()
    {
        // Asks for one pill more than is already chosen, because choosing spends nothing; the
        // pills leave the bag in StartBreak.
        if (!CheckIdle() || !ItemMgr.ItemCheck(NowItem, ItemNum + 1, true))
            return;
        if (TotalRate >= 1)
        {
            MessageHelper.ShowInfo("成功率已经到100%，不需要再使用道具了！");
            return;
        }

        ItemNum++;
        UpdateUI();
    }

    public void ConfirmBreak()
    {
        if (!CheckIdle() || !Counters.CheckNextRealm() || !Counters.CheckPerception(true))
            return;
        // ItemNum can be left over from an earlier attempt that has spent its pills, so the bag is
        // checked again.
        if (ItemNum > 0 && !ItemMgr.ItemCheck(NowItem, ItemNum, true))
            return;
        if (TotalRate < 1)
            MessageHelper.ShowConfirm("修武一事，逆天而行，当前突破成功率未到100%，你确定要继续突破吗？", ConfirmForceBreak);
        else
            ConfirmForceBreak();
    }

    public void ConfirmForceBreak()
    {
        if (!CheckIdle())
            return;
        MessageHelper.ShowInfo("开始突破！");
        StartRoutine(StartBreak());
    }

    public void BreakResult(bool success)
    {
        var story = "经过九死一生后，" + GameData.playerData.Name;
        if (success)
        {
            Counters.UpPerception();
            ShowMeg(story + "<color=cyan>突破成功</color>！");
            MessageHelper.ShowInfo("突破成功！");
            // UpPerception has already moved Level, so a remainder of zero means that the step led
            // into a new realm. After a failure or a smaller step ItemNum stays as it was for the
            // next attempt.
            if (Level % PlayerData.StarsPerRealm == 0)
            {
                // A new realm takes another pill.
                ItemNum = 0;
                upText.Value = "进阶" + PlayerData.GetBigPerception(Level);
                upObj.Active = true;
            }
        }
        else
        {
            Counters.PerceptionPoint -= Punishment;
            ShowMeg(story + "还是没有撑下来，<color=red>突破失败</color>！");
            MessageHelper.ShowInfo("突破失败！");
        }

        UpdateUI();
        isBreaking = false;
    }

    public void ExitBreak()
    {
        if (CheckIdle())
            ClosePanel();
    }

    public void ResetBreak()
    {
        // The setter also writes numText, so this puts the zero on screen.
        ItemNum = 0;
        ShowMeg("");
    }

    public void UpdateUI()
    {
        var need = RunTimeData.GetPerceptionNeed(Level);
        levelText.Value = PlayerData.GetPerception(Level);
        rateText.Value = $"成功率:{TotalRate * 100:f0}%";
        punishText.Value = "失败减少感悟:" + Punishment;
        pointText.Value = "感悟点:" + Counters.PerceptionPoint.Show();
        needText.Value = "突破需要:" + need;
        needBar.Amount = Counters.PerceptionPoint / need;
        // When the item isn't found, the icon, name and held count keep what they showed before.
        if (ItemMgr.GetItem(NowItem) is not { } pill)
            return;
        GameManager.LoadItemIcon(pill, iconImg.Icon);
        iconImg.Quality = pill.Quality;
        itemText.Value = pill.ColorName();
        heldText.Value = $"持有{ItemMgr.GetItemNum(pill.Id)}颗，每颗提高{PercentPerPill}%成功率";
    }

    public void ShowMeg(string meg) => megText.Value = meg;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Closing in mid-attempt would lose the pills without a roll.
        SetMaskAction(ExitBreak);
        exitBtn.Clicked += ExitBreak;
        useBtn.Clicked += UseItem;
        confirmBtn.Clicked += ConfirmBreak;
        ResetBreak();
        UpdateUI();
    }

    private static void ViewPill()
    {
        if (ItemMgr.GetItem(NowItem) is { } pill)
            UIItemView.Open(pill.Id);
    }

    private IEnumerator<Wait> StartBreak()
    {
        var name = GameData.playerData.Name;
        isBreaking = true;
        ShowMeg("开始突破……");
        // Taken before the waits and the roll, so a failure costs the pills too. It must come
        // before a success raises the level, since NowItem is named after the level.
        ItemMgr.AddItem(NowItem, -ItemNum, true);
        UpdateUI();
        yield return Wait.Seconds(1.3f);
        ShowMeg($"风云变色，天地雷动，乌云和狂暴的气息从四面八方袭来，一波一波地冲刷着{name}的身体……");
        yield return Wait.Seconds(1.3f);
        ShowMeg(name + "气沉丹田，平气凝神，用尽全部力量，只为撑过这一关……");
        yield return Wait.Seconds(2);
        // The second test makes 100% certain whatever the roll. UseItem refuses during the waits,
        // so the rate still matches the pills spent.
        BreakResult(Rng.Value < TotalRate || TotalRate >= 1);
    }

    private bool CheckIdle()
    {
        if (isBreaking)
            MessageHelper.ShowInfo("正在突破中，请稍候！");
        return !isBreaking;
    }
}
