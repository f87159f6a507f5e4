/*
 * Draws a map's tile in the exploration grid. Layout builds it once and writes what stays fixed,
 * the name and the level range. Show then repaints what changes with progress and choice, and
 * needs to run after Layout has filled the fields; UIExplorePanel does so from ShowChoices.
 */
namespace Ryn;

/// <summary>One map among the exploration's choices: its landscape, its enemies' levels and how far the player has come there.</summary>
public sealed class ExploreMapTile : Component
{
    private Image landscape = null!;
    private Text nameText = null!, levelText = null!, stateText = null!;
    private Node frame = null!, lockIcon = null!;

    public static Node Layout(ExploreData map, Action choose)
    {
        var tile = new ExploreMapTile();
        var node = Kit.Stack(
            Kit.Picture(map.Landscape(), Kit.Radius).Fill().Out(out tile.landscape),
            Kit.Stack(
                Kit.Heading(out tile.nameText, size: 20).Outlined().At(Anchor.TopLeft),
                Kit.Label(out tile.levelText, size: 14).Outlined().At(Anchor.BottomLeft),
                Kit.Label(out tile.stateText, size: 14).Outlined().At(Anchor.BottomRight),
                Kit.Glyph("lock", 18, Palette.Faint).At(Anchor.Right).Out(out tile.lockIcon))
                .Fill().Pad(10, 4).Boxed(Brush.Across(Palette.Night.WithAlpha(0.75f), Palette.Night.WithAlpha(0.55f))).Out(out tile.frame));
        // Enemies of levels 3, 5 and 4 read as 3-5. A map needs at least one enemy, since Min and
        // Max throw on an empty list.
        var levels = map.Content.ConvertAll(name => PeopleManager.GetNpc(name).Level);
        (tile.nameText.Value, tile.levelText.Value) = (map.Name, $"{levels.Min()}-{levels.Max()}级");
        return node.Height(49).OnClick(choose).With(tile);
    }

    /// <summary>
    /// The first state that fits wins: a closed map shows the lock and no text, then comes the map
    /// chosen as next, then a cleared one, and otherwise the count of beaten enemies, such as 2/5.
    /// A cleared map that is chosen next therefore reads as next.
    /// </summary>
    public void Show(ExploreData map, bool isOpen, bool isCurrent, bool isNext)
    {
        frame.Mark(isCurrent);
        lockIcon.Active = !isOpen;
        landscape.Tint = isOpen ? Color.White : Palette.Line;
        (nameText.Color, levelText.Color) = isOpen ? (Palette.Gold, Palette.Paper) : (Palette.Faint, Palette.Faint);
        (stateText.Value, stateText.Color) =
            !isOpen ? ("", Palette.Faint)
            : isNext ? ("即将前往", Palette.Gold)
            : map.IsCleared() ? ("已通关", Palette.Jade.Mix(Palette.Paper, 0.35f))
            : ($"{map.Beaten()}/{map.Content.Count}", Palette.Paper);
    }
}
