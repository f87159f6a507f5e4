/*
 * Show sets the thing and draws its name and picture; an inventory event afterwards only works out
 * the state line again, so the count or worn mark follows the bag while name and picture stay as
 * Show left them.
 */
namespace Ryn;

/// <summary>Shows which item or piece a popup is about, and follows what becomes of it in the bag.</summary>
public sealed class ThingHeader : Component
{
    private InventoryBase? thing;
    private string absentNote = "";
    private IconTile tile = null!;
    private Text nameText = null!, stateText = null!;

    public void Show(InventoryBase shown, string whenAbsent = "已不在背包中")
    {
        (thing, absentNote, nameText.Value) = (shown, whenAbsent, shown.ColorName());
        tile.Show((shown is ItemBase ? GameData.ItemIcon : GameData.EquipIcon) + shown.Name, shown.Quality);
        ShowState();
    }

    public static Node Layout(out ThingHeader header)
    {
        header = new ThingHeader();
        return Kit.Entry(out header.tile, out header.nameText, out header.stateText).With(header);
    }

    protected override void OnCreate() => this.Listen(EventCode.EVENT_INVENTORY, ShowState);

    /// <summary>
    /// An item with a count of zero, or a piece no longer among the bag's slots, falls through to
    /// the absent note. So does a null thing, before Show has run.
    /// </summary>
    private void ShowState() => stateText.Value = thing switch
    {
        ItemBase item when ItemMgr.GetItemNum(item.Id) is > 0 and var held => $"{item.GetTypeName()}　持有：{held}",
        EquipmentBase piece when GameData.playerData.EquipBack.Slots.Contains(piece) =>
            $"{piece.GetEquipType()}　等级：{piece.Level}" + (piece.Isequip ? "　已装备" : ""),
        _ => absentNote,
    };
}
