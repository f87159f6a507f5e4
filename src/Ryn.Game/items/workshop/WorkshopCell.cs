/*
 * Draws one place on a workbench as a tile with a caption and a detail line. Create builds a row
 * of cells and ties each to its index; the Show methods then replace the whole look, so they can
 * follow one another in any order. A cell does not remember its state: a click reports the index,
 * and the owning panel decides what it means.
 */
namespace Ryn;

/// <summary>A place for one item on the workbench: sealed, open or filled.</summary>
public sealed class WorkshopCell : Component
{
    private const float TileSize = 68;

    private IconTile tile = null!;
    private Text nameText = null!, detailText = null!;
    private Node raw = null!, add = null!;

    public void ShowSealed(string caption) => ShowEmpty(caption, isSealed: true);

    public void ShowOpen(string caption) => ShowEmpty(caption, isSealed: false);

    public void ShowItem(string name, string detail)
    {
        // A name that finds no item is still shown, as it stands and in normal quality.
        var item = ItemMgr.GetItem(name);
        tile.Show(GameData.ItemIcon + name, item?.Quality ?? ItemQuality.NORMAL);
        (nameText.Value, detailText.Value, raw.Active, add.Active) = (item?.ColorName() ?? name, detail, false, false);
    }

    public static WorkshopCell[] Create(int count, Action<int> clicked) =>
        [.. Enumerable.Range(0, count).Select(index => Layout().OnClick(() => clicked(index)).Get<WorkshopCell>())];

    private void ShowEmpty(string caption, bool isSealed)
    {
        // Clears the tile of a former item, as cells are reused at each refresh.
        tile.Clear();
        (nameText.Value, detailText.Value, raw.Active, add.Active) = (caption, "", isSealed, !isSealed);
    }

    private static Node Layout()
    {
        // Created before its nodes, so that the out arguments can fill its fields; With attaches
        // it, and Create fetches it back with Get.
        var cell = new WorkshopCell();
        return Kit.Card(
            Kit.Stack(
                Kit.Tile(out cell.tile, TileSize),
                Kit.Glyph("lock", 28, Palette.Faint).Named("Raw").Out(out cell.raw),
                Kit.Label("+", Palette.Gold, 36).Named("Add").Out(out cell.add)),
            Kit.Label(out cell.nameText, Palette.Faint, 16).Named("Name").Centered(),
            Kit.Label(out cell.detailText, Palette.Jade, 14).Centered().Height(18)).Gap(3).Pad(6, 14, 6, 6).With(cell);
    }
}
