/*
 * Builds the achievement dialog: a two-column list of goals above a note and a button that
 * recovers titles. AddRow appends one goal to the list and hands back the parts that change with
 * progress.
 */
namespace Ryn;

public sealed partial class UIAchievement
{
    [Template("Prefabs/AchievementPanel")]
    private static Node Layout() => Kit.Dialog<UIAchievement>("成就", 1040, panel =>
    [
        Kit.List(out panel.Content, "江湖上还没有可争的名头", columns: 2),
        Kit.Row(Kit.Note("达成目标后，点击成就领取奖励。称号道具若不慎遗失，可以找回。").FillWidth(), Kit.SmallButton("找回称号", panel.RecoverTitles)),
    ]).Height(640);

    private Row AddRow(Achievement goal)
    {
        // Name and rewards are written once here, while the target, state and bar stay unset until
        // the caller fills them through the returned Row.
        var words = Kit.Column(
            Kit.Row(
                Kit.Label(goal.ColorName(), size: 19).Named("Name").FillWidth(),
                Kit.Label("点击领取", Palette.Gold, Kit.SmallSize).Out(out Node claim),
                Kit.Badge(out var state).Named("State")),
            Kit.Footnote(out var target).Named("Target"),
            new Node().Height(5).Boxed(Palette.Night, radius: 2).With(new FillBar { Radius = 2 }, out var progress),
            Kit.Label(goal.GetRewards(), size: Kit.SmallSize).Named("Reward")).Gap(5).FillWidth();
        var color = Palette.Of(goal.Quality);
        var row = Kit.Row(Kit.Tile("Icons/Achievements/" + goal.Name, color, 76), words).Gap(12).Pad(10, 9, 12, 9).Washed(color);
        // The row is named by the goal's id, and a click passes that same id to GetReward.
        return new Row(Content.Add(row.Named(goal.Id.ToString()).OnClick(() => GetReward(goal.Id))), target, state, progress, claim);
    }

    /// <summary>The parts of a row that follow the player's progress.</summary>
    private sealed record Row(Node Root, Text Target, Text State, FillBar Progress, Node Claim);
}
