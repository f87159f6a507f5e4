/*
 * Shows the achievements as rows and hands out their rewards. UpdateNum copies the running
 * counters into the shared AchievementNum array, and UpdateAchievement then draws a row from its
 * goal. Refresh runs the two in that order, once at creation and again on every property event.
 * GetReward checks a goal and passes it to Claim, which adds the items, marks the goal as claimed
 * in the player's data and redraws that one row. An achievement's id doubles as its position in
 * both Achievements and rows, so the list must stay ordered by id.
 */
namespace Ryn;

/// <summary>The list of achievements, where their rewards are claimed.</summary>
public sealed partial class UIAchievement : UIBase
{
    private const int SecondsPerHour = 3600;

    public IReadOnlyList<Achievement> Achievements = ContentList.Load<Achievement>(Achievement.ListName);
    public Node Content = null!;

    /// <summary>
    /// Filled once in OnCreate, one row per achievement in list order, so that an id finds its row.
    /// </summary>
    private readonly List<Row> rows = [];

    public static void UpdateNum()
    {
        // The hours are whole ones, because the cast and the integer division drop the rest: 7199
        // seconds count as 1 hour.
        var counters = GameData.RTData;
        var progress = counters.AchievementNum;
        Fill(AchievementIndex.FirstMoney, AchievementIndex.LastMoney, counters.Money);
        Fill(AchievementIndex.FirstLevel, AchievementIndex.LastLevel, counters.Level);
        Fill(AchievementIndex.FirstHoursPlayed, AchievementIndex.LastHoursPlayed, (int)counters.Statistics[StatIndex.SecondsPlayed] / SecondsPerHour);
        progress[AchievementIndex.DailyContracts] = counters.Statistics[StatIndex.DailyContracts];
        progress[AchievementIndex.BountyContracts] = counters.Statistics[StatIndex.BountyContracts];
        progress[AchievementIndex.EndlessLayer] = counters.EndlessLayer;

        // Both ends of a run are included, hence the + 1: money runs from 0 to 4 and fills 5
        // places.
        void Fill(int first, int last, float value) => Array.Fill(progress, value, first, last - first + 1);
    }

    public void UpdateAchievement(int id)
    {
        var (goal, row) = (Achievements[id], rows[id]);
        var canClaim = goal.IsReached && !goal.IsClaimed;
        row.Target.Value = "目标；" + goal.GetTarget();
        row.State.Value = goal.GetState();
        // A claimed goal is pinned to a full bar because its measure can fall later; the endless
        // layer, for one, is halved by the daily reset.
        row.Progress.Amount = goal.IsClaimed ? 1 : goal.Progress / goal.Target.To;
        row.Progress.Fill = goal.IsClaimed ? Palette.Jade : Palette.Gold;
        row.Claim.Active = canClaim;
        row.Root.Mark(canClaim);
    }

    public void GetReward(int id)
    {
        // The order decides which message appears, and room for the items is checked last, before
        // anything is given.
        var goal = Achievements[id];
        if (goal.IsClaimed)
            MessageHelper.ShowAlert("你已经获得过该奖励！");
        else if (!goal.IsReached)
            MessageHelper.ShowAlert("还未达到目标，无法获得奖励！");
        else if (ItemMgr.CheckRoom(goal.Items))
            Claim(goal);
    }

    /// <summary>Gives back the titles of claimed achievements whose items were lost unused.</summary>
    public void CheckFix()
    {
        var player = GameData.playerData;
        var rewards = Achievements.Where(goal => goal.IsClaimed).SelectMany(goal => goal.Items).Select(item => item.From);
        foreach (var name in rewards.Where(name => name.Contains(TitleData.ItemPrefix)))
        {
            // The title's own name is what remains of the item name without the prefix. It is
            // restored when the player lacks the title, holds none of the item and the item can
            // still be looked up.
            var title = name.Replace(TitleData.ItemPrefix, "");
            if (player.GetTitle(title) is null && ItemMgr.GetItemNum(name) == 0 && ItemMgr.GetItem(name) is { } item)
                player.AddTitle(title, item.Description, item.Quality);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The rows must exist before Refresh, which reaches into them by id.
        rows.AddRange(Achievements.Select(AddRow));
        Refresh();
        this.Listen<IEventData>(EventCode.EVENT_PROPERTY, _ => Refresh());
    }

    private void Refresh()
    {
        UpdateNum();
        foreach (var goal in Achievements)
            UpdateAchievement(goal.Id);
    }

    private void Claim(Achievement goal)
    {
        foreach (var item in goal.Items)
            ItemMgr.AddItem(item.From, item.To, true);
        GameData.playerData.AchievementState[goal.Id] = 1;
        MessageHelper.ShowConsole("完成成就：" + goal.ColorName());
        UpdateAchievement(goal.Id);
    }

    private void RecoverTitles()
    {
        // CheckFix reports nothing itself, so an unchanged number of titles is the sign that none
        // was restored.
        var held = GameData.playerData.Titles.Count;
        CheckFix();
        if (GameData.playerData.Titles.Count == held)
            MessageHelper.ShowInfo("没有需要找回的称号。");
    }
}
