/*
 * Fills one row of the mission log from a mission's definition and the player's record of it.
 * Layout builds the row and hands its texts to the component; UIMissionPanel then creates it by
 * prefab name and calls Show once.
 */
namespace Ryn;

/// <summary>One mission in the log: its name, its current target and its pay.</summary>
public sealed class MissionLogRow : Component
{
    private Text nameText = null!;
    private Text typeText = null!;
    private Text targetText = null!;
    private Text rewardText = null!;

    public void Show(Mission mission, MissionSave save)
    {
        nameText.Value = save.Name;
        typeText.Value = StringHelper.GetRichColor(mission.GetMissionColor(), mission.GetMissionType());
        // Step must be a valid index into Targets. MissionManager.UpdateMission puts it back on
        // the last target at completion, so a completed mission shows its final target here.
        targetText.Value = mission.Targets[save.Step].Description;
        rewardText.Value = UIMissionPanel.RewardText(mission.Rewards);
        Node.Washed(TintOf(mission.MissionType));
    }

    /// <summary>
    /// SPECIAL shares the last colour with any type that has no arm.
    /// </summary>
    private static Color TintOf(MissionType type) => type switch
    {
        MissionType.MAIN => Palette.Gold,
        MissionType.SIDE => Palette.Jade,
        MissionType.DAILY => Palette.Azure,
        _ => Palette.Cinnabar,
    };

    [Template("Prefabs/MissionGrid")]
    private static Node Layout()
    {
        var row = new MissionLogRow();
        var words = Kit.Column(
            Kit.Row(Kit.Label(out row.nameText, size: 20), Kit.Spacer(), Kit.Badge(out row.typeText)),
            Kit.Paragraph(out row.targetText),
            Kit.Footnote(out row.rewardText));
        return Kit.Row(Kit.Glyph("mission", 48, Palette.Gold), words.Gap(3).FillWidth()).Gap(14).Pad(14, 8).With(row);
    }
}
