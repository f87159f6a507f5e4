/*
 * Opens the window that closes a battle or a sweep. ShowBattle and ShowSweep each get a dialog
 * from MessageHelper and pass it to Dress, which adds the banner and, when there is loot, the tray
 * that Spoils builds. The tray takes its equipment from Loot.Pieces, which stays empty until
 * GrantThings has run, so the loot must be granted before either method is called.
 */
namespace Ryn;

/// <summary>The dialogs that end a battle or a sweep: the usual ones, dressed with a landscape and pictures of the loot.</summary>
public static class ResultDialogs
{
    private const int Columns = 6;
    private const float TileSize = 60;
    private const float LootWidth = 720;

    /// <param name="loot">What was won; null after a defeat or an escape.</param>
    public static void ShowBattle(string text, Action quit, Loot? loot)
    {
        var dialog = MessageHelper.ShowConfirm(text, quit, quit, clickClose: false).Width(loot is null ? 560 : LootWidth);
        var emblem = loot is null ? Seal("退", Palette.Raised) : Seal("胜", Palette.Cinnabar);
        Dress(dialog, Kit.Banner(loot is null ? "ruins" : "mountain", 116, emblem), loot);
    }

    public static void ShowSweep(string title, string text, Loot loot) =>
        Dress(MessageHelper.ShowDetailMessage(title, text).Width(LootWidth), Kit.Banner("battle", 104, Seal("捷", Palette.Cinnabar)), loot);

    private static void Dress(Node dialog, Node banner, Loot? loot)
    {
        dialog.Illustrated(banner);
        // A lost battle keeps the banner alone; the text area and the "Below" node stay as the
        // dialog made them.
        if (loot is null)
            return;
        // The text is capped at 160 to leave height for the tray. This lookup and the next throw
        // if the dialog has no ScrollView or no node named "Below".
        dialog.First<ScrollView>()!.Node.MaxHeight(160);
        dialog.Find("Below")!.Holding(Spoils(loot)).Active = true;
    }

    private static Node Seal(string word, Color ink) => Kit.Heading(word, 54, Palette.Paper).Centered().Size(74)
        .Boxed(ink, Palette.Gold, radius: 10, borderWidth: 2);

    private static Node Spoils(Loot loot)
    {
        Node[] cells =
        [
            Captioned(Kit.Tile("Icons/Ui/exp", Palette.Jade, TileSize), $"+{loot.exp}"),
            Captioned(Kit.Tile("Icons/Ui/money", Palette.Gold, TileSize), $"+{loot.money}"),
            .. loot.Items.Select(row => ItemCell(row.Item, row.Num)),
            .. loot.Pieces.Select(PieceCell),
        ];
        // Experience and money are in the tray even at zero, so four kinds of drop still fit one
        // centred row (2 + 4 = 6). A fifth makes seven cells and switches to the grid.
        var tray = cells.Length <= Columns ? Kit.Row(cells).Justify(Align.Center) : Kit.Grid(Columns, cells);
        return Kit.Well(Kit.Scroll(tray.Gap(4)).MaxHeight(262)).Pad(8, 10, 8, 8);
    }

    private static Node ItemCell(ItemBase item, int num) =>
        Captioned(ItemTipGrid.Layout(size: TileSize).Set<ItemTipGrid>(grid => grid.UIInit(item.Name, num)), item.ColorName());

    private static Node PieceCell(EquipmentBase piece) => Captioned(
        Kit.Tile(GameData.EquipIcon + piece.Name, Palette.Of(piece.Quality), TileSize)
            .OnClick(() => GameManager.Open<UIEquipView>("ViewEquip").UIInit(piece)),
        piece.ColorName());

    private static Node Captioned(Node tile, string caption) =>
        Kit.Column(tile, Kit.Label(caption, size: 14).Centered().FillWidth()).AlignItems(Align.Center).Gap(3).Width(102);
}
