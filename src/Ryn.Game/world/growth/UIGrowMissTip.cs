/*
 * Sums up the current growth chapter on the home page: how many goals are claimed, and which comes
 * next. UpdateUI reads everything afresh from the player's data. It runs on EVENT_START and when
 * the UIGrowMission window is destroyed, which reaches this note through GameData.GrowMissTip.
 */
namespace Ryn;

/// <summary>The home page's note of the current growth chapter and its first open goal. A click opens the chapter.</summary>
public sealed class UIGrowMissTip : Component
{
    private const int HighestChapter = 8;

    public Text nameText = null!, stepText = null!;

    public static Node Layout()
    {
        var tip = new UIGrowMissTip();
        return Kit.Row(
                Kit.Glyph("star", 34, Palette.Gold),
                Kit.Column(
                    Kit.Row(Kit.Heading("成长任务", size: 20), Kit.Label(out tip.nameText, size: 16)),
                    Kit.Label(out tip.stepText)).Gap(2).FillWidth(),
                Kit.Label("▶", Palette.Faint, 14))
            .Size(284, 68).Pad(12, 0).Boxed(Palette.Night, Palette.GoldLine).With(tip)
            .OnClick(() => GameManager.Open<UIGrowMission>("GrowMissionPanel"));
    }

    public void UpdateUI()
    {
        // CurrentChapter is a reference into the game's data, so this changes the stored chapter
        // and not a local copy.
        if (GrowGoal.CurrentChapter > HighestChapter)
            GrowGoal.CurrentChapter = 0;
        var (player, chapter) = (GameData.playerData, GrowGoal.CurrentChapter);
        var goals = GameData.internalData.GrowMissions[chapter].MissionGrids;
        // A goal stays open until its reward is claimed, even if its count is full. With 6 goals
        // and 4 open, the title reads 第1章(2/6) in chapter 0.
        var open = goals.FindAll(goal => !player.GetGrowMissComplete(chapter, goal.Id));
        var next = open.FirstOrDefault();
        nameText.Value = $"第{chapter + 1}章({goals.Count - open.Count}/{goals.Count})";
        stepText.Value = next?.Name ?? "已完成";
        // Alarm means there is still work to do; Jade means that the next goal can be claimed or
        // that none is left.
        stepText.Color = next is not null && player.GetGrowMissCount(chapter, next.Id) < next.NeedCount ? Palette.Alarm : Palette.Jade;
    }

    protected override void OnCreate()
    {
        GameData.GrowMissTip = this;
        this.Listen<IEventData>(EventCode.EVENT_START, _ => UpdateUI());
    }
}
