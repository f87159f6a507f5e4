/*
 * Builds the node for one learned skill or technique out of the texts of a LearnedArt. It keeps no
 * state: the buttons run the actions that the panels hand in. Texts and colours are read once,
 * while the row is built, so a panel must build new rows to show a changed level. Skill rows stack
 * their parts and carry an equip button, while technique rows set theirs side by side.
 */
namespace Ryn;

/// <summary>The rows of the skills tab and the techniques tab.</summary>
internal static class ArtRow
{
    /// <summary>
    /// The equip action has to fit isEquipped, which here decides just the button's words and the
    /// marks on the row.
    /// </summary>
    public static Node SkillGrid(LearnedArt art, bool isEquipped, Action equip, Action forget, Action upgrade)
    {
        var state = Kit.Label("已装备", Palette.Jade, 14).Named("State");
        state.Active = isEquipped;
        var words = Kit.Column(Name(art, 18), Kit.Row(Level(art).FillWidth(), state)).Gap(2).FillWidth();
        var buttons = Buttons([Kit.SmallButton(isEquipped ? "卸下" : "装备", equip).Named("Equip"), .. Actions(forget, upgrade)]);
        // Shares the row's width among the three buttons; the technique row leaves its two as they
        // are.
        foreach (var button in buttons.Children)
            button.FillWidth();
        var row = Kit.Column(Kit.Row(Icon(art, 48), words).Gap(8), Need(art), buttons).Named("SkillGrid").Gap(6).Pad(8).Washed(Color(art));
        row.Mark(isEquipped);
        return row;
    }

    public static Node GongFaGrid(LearnedArt art, Action forget, Action upgrade) => Kit.Row(
            Icon(art, 68),
            Kit.Column(Name(art, 19), Level(art), Need(art)).Gap(3).FillWidth(),
            Buttons(Actions(forget, upgrade)))
        .Named("GongFaGrid").Gap(12).Pad(8, 8, 12, 8).Washed(Color(art));

    /// <summary>
    /// The template's quality tints both the icon tile and the wash behind the row.
    /// </summary>
    private static Color Color(LearnedArt art) => Palette.Of(art.Template.Quality);

    private static Node Icon(LearnedArt art, float size) => Kit.Tile(art.Icon, Color(art), size).Named("Icon");

    private static Node Name(LearnedArt art, float size) => Kit.Label(art.Template.ColorName(), size: size).Named("Name");

    private static Node Level(LearnedArt art) => Kit.Label(art.LevelLine, size: Kit.SmallSize).Named("Level");

    private static Node Need(LearnedArt art) => Kit.Label(art.NeedLine, Palette.Faint, 14).Named("Need");

    private static Node Buttons(Node[] buttons) => Kit.Row(buttons).Named("Btns").Gap(5);

    private static Node[] Actions(Action forget, Action upgrade) =>
        [Kit.SmallButton("遗忘", forget).Named("Forget"), Kit.SmallButton("升级", upgrade).Named("Upgrade")];
}
