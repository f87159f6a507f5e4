/*
 * Builds the row that stage entries share and, while doing so, assigns the text, button, portrait
 * and lock fields that the rest of the class works with.
 */
namespace Ryn;

public abstract partial class StageGrid
{
    private const float DimmedOpacity = 0.45f;

    protected IconTile portrait = null!;

    /// <summary>The entry's row: a portrait, the label over some lines, and the three buttons.</summary>
    protected Node Row(Action enter, params IEnumerable<Node> lines)
    {
        var padlock = Kit.Stack(Kit.Glyph("lock", 15, Palette.Paper)).Size(24).Boxed(Palette.Night, Palette.Line, radius: 12);
        var heading = Kit.Row(Kit.Label(out nameText, size: 20).Outlined(), Kit.Badge(out recommendText));
        var row = Kit.Row(
            Kit.Tile(out portrait, 68).Holding(padlock.At(Anchor.BottomRight, 4, 4).Out(out lockMark)),
            Kit.Column([heading, .. lines]).Gap(2).FillWidth(),
            Kit.SmallButton("扫荡×3").Out(out swamp3Btn),
            Kit.SmallButton("扫荡×5").Out(out swamp5Btn),
            Kit.MainButton("进入", () => AskToEnter(enter), CanEnter).Out(out enterBtn));
        // The component is attached last, once the fields that OnCreate and UpdateText use have
        // been set.
        return row.Pad(12, 10).With(this);
    }

    protected void ShowPortrait(Npc enemy) => portrait.Show(GameData.NpcIcon + enemy.Name, enemy.Quality);
}
