/*
 * Shows the current growth chapter, pays its rewards and moves the player on to the next. Layout
 * fills the fields, OnCreate then hooks up the button and draws, and UpdateUI draws again after
 * each change of chapter. The goals are rows of UIGrowMissionGrid that claim their own rewards
 * through Pay, and CompleteGrow asks the player's data whether all of them are claimed. The
 * chapter number is shared with those rows and with the home page's note.
 */
namespace Ryn;

/// <summary>The current growth chapter: its goals, and the rewards for claiming them all.</summary>
public sealed class UIGrowMission : UIBase
{
    /// <summary>The most rewards that a chapter can show.</summary>
    public const int RewardCells = 4;

    private readonly ItemTipGrid[] Rewards = new ItemTipGrid[RewardCells];
    private GrowMission Data = null!;
    private Button completeBtn = null!;
    private ItemTipGrid BigIcon = null!;
    private Text chapterText = null!, nameText = null!, tipText = null!;
    private Node gridTrans = null!;

    public void UpdateUI()
    {
        Data = GameData.internalData.GrowMissions[GrowGoal.CurrentChapter];
        (chapterText.Value, nameText.Value) = ($"第{GrowGoal.CurrentChapter + 1}章", Data.Name);
        // Each chapter needs at least one reward, or this index throws.
        var emblem = Data.ChapterRewards[0].From;
        BigIcon.UIInit(emblem);
        tipText.Value = $"完成本章进阶任务，赠送[{ItemMgr.GetItem(emblem)?.ColorName()}]";
        // Cells beyond the chapter's rewards are hidden: with 2 rewards, cells 2 and 3 go dark.
        // Rewards past the fourth would be paid without being shown.
        foreach (var (index, cell) in Rewards.Index())
        {
            var reward = Data.ChapterRewards.ElementAtOrDefault(index);
            cell.Node.Active = reward is not null;
            if (reward is not null)
                cell.UIInit(reward.From, reward.To);
        }

        // Rows are built anew, because a row looks up its goal by the current chapter and the
        // goal's position. An old row would read the next chapter's records.
        gridTrans.DestroyChildren();
        foreach (var goal in Data.MissionGrids)
            gridTrans.Add(UIGrowMissionGrid.Layout()).Get<UIGrowMissionGrid>().UIInit(goal);
    }

    /// <summary>The chapter's button turns red once every goal of it has been claimed and a chapter follows, and not before.</summary>
    private bool CanClose => IsClaimable && GrowGoal.CurrentChapter + 1 < GameData.internalData.GrowMissions.Count;

    /// <summary>
    /// Having reached a goal's count is not enough; its own reward must have been claimed. A
    /// chapter without goals passes.
    /// </summary>
    private bool IsClaimable => Data.MissionGrids.All(goal => GameData.playerData.GetGrowMissComplete(GrowGoal.CurrentChapter, goal.Id));

    public void CompleteGrow()
    {
        // Kept for the news text and the check below, which both mean the chapter being closed.
        var chapter = GrowGoal.CurrentChapter;
        if (!IsClaimable)
        {
            MessageHelper.ShowInfo("存在未完成的目标，无法领取章节奖励！");
            return;
        }

        // The last chapter pays nothing and stays current: with 9 chapters, chapter 8 stops here
        // because 8 + 1 is not below 9.
        if (chapter + 1 >= GameData.internalData.GrowMissions.Count)
        {
            MessageHelper.ShowInfo("暂未开放后续章节！");
            return;
        }

        // The room is checked for all rewards together before any is given, so a refusal leaves
        // both the bags and the chapter unchanged.
        if (!ItemMgr.CheckRoom(Data.ChapterRewards))
            return;
        Pay(Data.ChapterRewards, $"完成第{chapter + 1}章：{Data.Name}");
        // The step comes after the payment and before UpdateUI, which replaces Data with the new
        // chapter's.
        GrowGoal.CurrentChapter++;
        UpdateUI();
    }

    /// <summary>
    /// Also used by the goal rows. It checks neither room nor claims, so callers must do both
    /// first.
    /// </summary>
    internal static void Pay(IEnumerable<StringToInt> rewards, string news)
    {
        foreach (var reward in rewards)
            ItemMgr.AddItem(reward.From, reward.To);
        MessageHelper.ShowInfo(news);
        MessageHelper.ShowConsole(news);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        completeBtn.Clicked += CompleteGrow;
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        // Claims made in this window change what the home page's note shows, and the note is not
        // told of them until now.
        base.OnDestroy();
        GameData.GrowMissTip.UpdateUI();
    }

    [Template("Prefabs/GrowMissionPanel")]
    private static Node Layout() => Kit.Dialog<UIGrowMission>("成长任务", 1000, panel =>
    [
        Kit.Row(panel.ChapterCard(), Kit.List(out panel.gridTrans, "能教的都教了，往后的江湖由你自己去闯", gap: 6)).Gap(14).Fill(),
    ]).Height(630);

    /// <summary>
    /// Fills the fields that OnCreate and UpdateUI use. The button gets its condition as a
    /// function, because Data is not yet set when the card is built.
    /// </summary>
    private Node ChapterCard() => Kit.Card(
        Kit.Label(out chapterText, Palette.Faint).Centered(),
        Kit.Heading(out nameText, 40, Palette.Paper).Centered(),
        Kit.Stack(ItemTipGrid.Layout(size: 132).Out(out BigIcon)).Pad(0, 14),
        Kit.Paragraph(out tipText, size: 16).Centered(),
        Kit.Spacer(),
        Kit.Section("章节奖励"),
        Kit.Row(Enumerable.Range(0, RewardCells).Select(index => ItemTipGrid.Layout().Out(out Rewards[index]))).Gap(6).Justify(Align.Center),
        Kit.MainButton("领取章节奖励", null, () => CanClose).Out(out completeBtn)).Gap(12).Pad(16, 22, 16, 16).Width(276).FillHeight();
}
