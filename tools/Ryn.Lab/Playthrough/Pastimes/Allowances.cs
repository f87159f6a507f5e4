/*
 * Collects the game's free rewards by driving its screens: sign-in gifts, a meal, a rewarded
 * video, achievements and growth chapters. Three of the methods judge success by a figure in the
 * player's data that rises during the clicks, through Raises or Gains; sign-in and growth compare
 * the player's progress directly.
 */
namespace Ryn.Lab;

/// <summary>What the game gives for turning up, and for having got somewhere.</summary>
public sealed class Allowances(GameHarness game) : Pastime(game)
{
    public override IEnumerable<Deed> Deeds =>
    [
        Habit("all seven sign-in gifts", SignIn),
        new("a free meal", Dine),
        new("a rewarded video", WatchVideo),
        Habit("achievements", ClaimAchievements),
        new("growth chapter 1", () => ClaimGrowth(0)),
        new("growth chapter 2", () => ClaimGrowth(1)),
    ];

    private bool SignIn()
    {
        OpenHome("签到");
        var days = Game.Top<UISevenDays>().Content.Children;
        // The number of gifts already taken is the index of the next one: after three, days[3] is
        // clicked, the fourth. When all are taken that index would lie past the end, so nothing is
        // clicked and the result is still true.
        if (Player.SevenQD.Count < days.Count)
            Game.Click(days[Player.SevenQD.Count]);
        return Player.SevenQD.Count == days.Count;
    }

    private bool Dine() => Gains("牛奶", () =>
    {
        OpenHome("用膳");
        Game.ClickBeside("晚膳", "领取");
    });

    private bool WatchVideo() => Raises(() => Counters.GodMoney, () =>
    {
        OpenPage("商店");
        Game.Click(Game.Top<UIShopPanel>().freeGodBtn);
        Wait(UIAdVideo.Seconds + 1);
        Game.Close();
    });

    private bool ClaimAchievements() => Raises(() => Player.AchievementState.Sum(), () =>
    {
        OpenHome("成就");
        var panel = Game.Top<UIAchievement>();
        foreach (var goal in panel.Achievements.Where(goal => Player.AchievementState[goal.Id] == 0))
            Game.Click(goal.Name, panel.Node);
    });

    private bool ClaimGrowth(int chapter)
    {
        // Nothing is opened unless this is the current chapter and all its goals are met, so the
        // loop below can claim once per mission before the chapter's own reward.
        if (GrowGoal.CurrentChapter != chapter || !GrowGoal.All.Where(goal => goal.Chapter == chapter).All(IsMet))
            return false;
        OpenHome("成长任务");
        foreach (var _ in GameData.internalData.GrowMissions[chapter].MissionGrids)
            Game.Click("领取");
        Game.Click("领取章节奖励");
        return GrowGoal.CurrentChapter > chapter;
    }
}
