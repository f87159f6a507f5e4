namespace Ryn;

/// <summary>The seven-day sign-in: seven gifts, claimed in order, one a calendar day, once per character.</summary>
public sealed partial class UISevenDays : UIBase
{
    private const int Days = 7;
    private const string Purse = "500金钱";

    public Sprite? unreceivedSprite, receivedSprite;

    /// <summary>Holds the cells, each named by its day.</summary>
    public Node Content = null!;

    private static Dictionary<int, DateTime> Claims => GameData.playerData.SevenQD;

    private static bool HasClaimedToday => Claims.Values.Any(time => IsOneDay(time, GameData.NowTime));

    public static bool IsOneDay(DateTime t1, DateTime t2) => t1.Date == t2.Date;

    public static List<StringToInt> QianDaoRewardItem(int a) => a switch
    {
        0 or 1 => [new(Purse, 10)],
        2 or 3 => [new(Purse, 20)],
        4 or 5 => [new(Purse, 40)],
        6 => [new(Purse, 40), new("5神石", 10), new("精英装备补给箱", 3)],
        _ => [],
    };

    public void QianDaoReward(int a)
    {
        if (Refusal(a) is { } refusal)
        {
            MessageHelper.ShowAlert(refusal);
            return;
        }

        // A day is claimed once for ever, so a bag too full for its gift keeps the day open instead.
        if (!ItemMgr.CheckRoom(QianDaoRewardItem(a)))
            return;
        foreach (var reward in QianDaoRewardItem(a))
            ItemMgr.AddItem(reward.From, reward.To);
        Claims[a] = GameData.NowTime;
        UpdateUI();
    }

    public void UpdateUI()
    {
        foreach (var cell in Content.Children)
        {
            var isClaimed = Claims.ContainsKey(DayOf(cell));
            cell.First<Image>()!.Sprite = isClaimed ? receivedSprite : unreceivedSprite;
            cell.Find("Check")!.Active = isClaimed;
            cell.Find("Focus")!.Active = !isClaimed && !HasClaimedToday && DayOf(cell) == Claims.Count;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var cell in Content.Children)
            cell.OnClick(() => QianDaoReward(DayOf(cell)));

        // Midnight may pass while the panel is open.
        this.Listen(EventCode.EVENT_REALTIME, UpdateUI);
        UpdateUI();
    }

    private static int DayOf(Node cell) => int.Parse(cell.Name);

    private static string? Refusal(int day)
    {
        if (Claims.ContainsKey(day))
            return "你已经领取过该奖励！";
        if (HasClaimedToday)
            return "本日已经领取过奖励！";
        if (day == 0)
            return null;
        if (!Claims.TryGetValue(day - 1, out var previous))
            return "请先领取之前的奖励！";
        return previous > GameData.NowTime ? "发生未知时间错误，游戏参数崩溃！" : null;
    }
}
