/*
 * Builds the popup: a title bar with the tries and the countdown, a banner, and a grid with one
 * card per guardian. Select supplies each guardian's index in Guardians as the kind that its
 * button passes to EnterForest. The out arguments fill the two texts that Draw rewrites at every
 * fixed step.
 */
namespace Ryn;

public sealed partial class PetForestPanel
{
    [Template("Prefabs/PetForestPanel")]
    private static Node Layout() => Kit.Popup<PetForestPanel>(width: 880, panel =>
    [
        Kit.TitleBar(Kit.Heading("宠物森林"), panel.ClosePanel, Kit.Label(out panel.timesText, Palette.Gold), Kit.Footnote(out panel.refreshTimeText)),
        Kit.Banner("forest", 124,
            Kit.Column(
                Kit.Heading("林深不知处", size: 34, Palette.Paper),
                Kit.Label($"守护者向来四个一起上，每战耗费{FightTp}点体力。").Outlined()).Gap(6).At(Anchor.Left)),
        Kit.Grid(4, Guardians.Select((guardian, kind) => Card(guardian, () => panel.EnterForest(kind)))),
    ]);

    private static Node Card(Guardian guardian, Action enter)
    {
        // The guardian without an element has no tint or fragment of its own to look up, so it
        // gets a fixed colour and a general text.
        var (tint, drop) = guardian.Element == ElementType.NULL ? (Palette.Cinnabar, "各色宠物碎片") : (guardian.Element.Tint, guardian.Element.Fragment);
        return Kit.Column(
            Kit.Tile(GameData.NpcIcon + guardian.Name, tint, 76),
            Kit.Label(guardian.Name, size: 19),
            Kit.Label("掉落" + drop, Palette.Faint, 14),
            Kit.SmallButton("挑战", enter).Width(120))
            .AlignItems(Align.Center).Gap(6).Pad(12).Boxed(Brush.Down(Palette.Raised.Mix(tint, 0.2f), Palette.Raised), Palette.Line);
    }
}
