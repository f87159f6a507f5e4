/*
 * Shows one growth goal with its count and rewards, and lets the player claim them once. Layout
 * builds an empty row, and UIInit must then hand it a goal before anything else is read, since
 * Count and IsReady depend on Data. Complete marks the claim in the player's data, pays through
 * UIGrowMission.Pay and redraws the row.
 */
namespace Ryn;

/// <summary>The row of one growth goal, where its two rewards are claimed.</summary>
public sealed class UIGrowMissionGrid : Component
{
    private Text nameText = null!, descriptionText = null!;
    private ItemTipGrid reward_0 = null!, reward_1 = null!;
    private Button getBtn = null!;
    private GrowMissionGrid Data = null!;
    private Node unCompletedObj = null!, completeObj = null!;

    /// <summary>
    /// The goal's id is its position within a chapter, so the lookup is right only while the
    /// current chapter is the one that Data belongs to.
    /// </summary>
    private int Count => GameData.playerData.GetGrowMissCount(GrowGoal.CurrentChapter, Data.Id);

    /// <summary>
    /// Ready means reached but not yet claimed. A goal with a NeedCount of 3 is ready at 3 or more,
    /// and no longer once its reward is taken.
    /// </summary>
    private bool IsReady => !GameData.playerData.GetGrowMissComplete(GrowGoal.CurrentChapter, Data.Id) && Count >= Data.NeedCount;

    public static Node Layout()
    {
        var row = new UIGrowMissionGrid();
        return Kit.Row(
            Kit.Column(Kit.Label(out row.nameText, size: 19), Kit.Note(out row.descriptionText)).Gap(2).FillWidth(),
            ItemTipGrid.Layout().Out(out row.reward_0),
            ItemTipGrid.Layout().Out(out row.reward_1),
            Kit.Stack(
                Kit.Stack(Kit.SmallButton("领取", row.Complete).ActsWhen(() => row.IsReady).Out(out row.getBtn)).Out(out row.unCompletedObj),
                Kit.Label("已领取", Palette.Faint, 16).Out(out row.completeObj)).Width(64)).Gap(8).Pad(14, 14, 8, 14).With(row);
    }

    public void UIInit(GrowMissionGrid grid)
    {
        Data = grid;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var claimed = GameData.playerData.GetGrowMissComplete(GrowGoal.CurrentChapter, Data.Id);
        (completeObj.Active, unCompletedObj.Active, getBtn.Node.Active) = (claimed, !claimed, !claimed);
        (nameText.Value, descriptionText.Value) = ($"{Data.Name}({Count}/{Data.NeedCount})", Data.Description);
        // Both places of the rewards array must be filled, as neither is checked for null.
        reward_0.UIInit(Data.Rewards[0].From, Data.Rewards[0].To);
        reward_1.UIInit(Data.Rewards[1].From, Data.Rewards[1].To);
        // Only a goal that can be claimed now is marked; after the claim the row falls back to the
        // plain colour.
        Node.Washed(IsReady ? Palette.Jade : Palette.Raised).Mark(IsReady);
    }

    public void Complete()
    {
        if (Count < Data.NeedCount)
        {
            MessageHelper.ShowInfo("该目标还未完成！");
            return;
        }

        // Without room for both rewards the goal stays unclaimed, so the player can come back
        // after clearing space.
        if (!ItemMgr.CheckRoom(Data.Rewards))
            return;
        // The claim must be on record before UpdateUI, which reads it to swap the button for the
        // label.
        GameData.playerData.GrowMissCompleteAdd(GrowGoal.CurrentChapter, Data.Id);
        UIGrowMission.Pay(Data.Rewards, "完成章节任务：" + Data.Name);
        UpdateUI();
    }
}
