/*
 * Works the item and equipment bags through their pages: each Handle opens the right page, finds
 * the cell and leaves the click on the action to Act. UseAll repeats this until an item is used
 * up.
 */
namespace Ryn.Lab;

// Reaching into the two bags.
public abstract partial class ScreenPlayer
{
    protected static List<EquipmentBase> Pieces => Player.EquipBack.Slots;

    protected static List<ItemBase> Items => Player.ItemBack.Slots.ConvertAll(row => ItemMgr.GetItem(row.Id)!);

    protected static int Held(string item) => ItemMgr.GetItemNum(item);

    protected static string TabOf(EquipmentBase piece) => piece.EquipType == EquipType.WEAPON ? "武器" : piece.GetEquipType();

    /// <summary>Clicks one of the actions on an item of the bag.</summary>
    protected void Handle(string item, string action)
    {
        OpenPage("物品");
        var (bag, id) = (Game.Top<ItemBagPanel>(), ItemMgr.GetItem(item)!.Id);
        // Counts the pages to turn from the row's position: row 45 with 20 to a page gives 45 / 20
        // = 2 clicks.
        for (var page = Player.ItemBack.Slots.FindIndex(row => row.Id == id) / bag.MaxShowNum; page > 0; page--)
            Game.Click("下一页");
        Game.Click(Game.Seek<ItemCell>(cell => cell.Node.Name == id.ToString()));
        Act(action);
    }

    /// <summary>Clicks one of the actions on a piece of the bag.</summary>
    protected void Handle(EquipmentBase piece, string action)
    {
        OpenPage("装备");
        Game.Click(TabOf(piece), Game.Top<UIInventoryEquip>().Node);
        Game.Click(Game.Seek<EquipGrid>(cell => cell.Equip == piece));
        Act(action);
    }

    protected void UseAll(string item)
    {
        // The starting count caps the passes, so an item that refuses to be used cannot loop
        // forever. Five used together take one pass, three used singly take three.
        for (var left = Held(item); left > 0 && Held(item) > 0; left--)
        {
            var together = Held(item) > 1 && ItemMgr.GetItem(item)!.CanMultiUse;
            Handle(item, together ? "批量使用" : "使用");
            if (together)
                EnterQuantity(Held(item));
            AwaitBar();
        }
    }

    private void Act(string action) => Game.Click(action, Game.Top<UIInventoryFunction>().Node);
}
