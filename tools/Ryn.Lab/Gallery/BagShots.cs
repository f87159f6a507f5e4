/*
 * Fills the bags with fixed contents and leaves the wanted screen open. Open builds a small mixed
 * bag for the plain shots, and the action and quantity shots start from its result, while
 * OpenVeterans fills very large bags instead. Amounts, qualities and upgrades are computed from
 * ids and positions, not drawn at random.
 */
namespace Ryn.Lab;

/// <summary>The bags in both modes, the actions on what they hold, and the quantity panels.</summary>
internal static class BagShots
{
    private const int RowsPerType = 9;

    private static readonly string[] Pieces = ["虾米刀", "清风刀", "蓝羽剑", "金蛇剑", "伏虎剑", "清风弓", "降龙锤", "蓝羽杖"];

    [Shot("bag-items")]
    private static void Items(GameHarness game) => Open(game, "物品", isSimple: false);

    [Shot("bag-items-simple")]
    private static void SimpleItems(GameHarness game) => Open(game, "物品", isSimple: true);

    [Shot("bag-equipment")]
    private static void Equipment(GameHarness game) => Open(game, "装备", isSimple: false);

    [Shot("bag-equipment-simple")]
    private static void SimpleEquipment(GameHarness game) => Open(game, "装备", isSimple: true);

    [Shot("bag-items-veteran")]
    private static void VeteransItems(GameHarness game) => OpenVeterans(game, "物品", "消耗品");

    [Shot("bag-equipment-veteran")]
    private static void VeteransEquipment(GameHarness game) => OpenVeterans(game, "装备", "武器");

    [Shot("bag-actions")]
    private static void Actions(GameHarness game)
    {
        // Relies on 蓝羽剑 being among Pieces; at index 2 it is neither locked nor worn.
        Equipment(game);
        game.Click("蓝羽剑");
    }

    [Shot("bag-use-many")]
    private static void UseMany(GameHarness game) => ChooseMany(game, "批量使用");

    [Shot("bag-sell-many")]
    private static void SellMany(GameHarness game) => ChooseMany(game, "出售");

    [Shot("quantity")]
    private static void Quantity(GameHarness game)
    {
        game.EnterGame();
        // Opens the panel directly, with a callback that does nothing, so no purchase follows from
        // it.
        GameManager.Open<UICommonSell>("CommonSell").UIInit(() => { }, 86, 50, 0, "购买货物", true);
        game.Top<QuantityEntry>().numSlider.Value = 18;
    }

    private static void ChooseMany(GameHarness game, string action)
    {
        Items(game);
        // Adds 30 so that the 12 chosen below lies within what is held.
        ItemMgr.AddItem("烧鸡", 30, false);
        UIInventoryFunction.Open(ItemMgr.GetItem("烧鸡")!);
        game.Step();
        game.Click(action);
        game.Top<QuantityEntry>().numSlider.Value = 12;
    }

    /// <summary>A bag of ten thousand, scrolled two thirds of the way down one of its tabs.</summary>
    private static void OpenVeterans(GameHarness game, string bag, string tab)
    {
        game.EnterGame();
        (GameData.sysData.IsSimpleItem, GameData.sysData.IsSimpleEquip) = (false, false);
        BigBags.Fill(BigBags.Largest, BigBags.Largest);
        game.Click(bag);
        game.Click(tab);
        // Looked up only after the tab is clicked, and the last of the scroll views shown is
        // taken.
        var view = game.Shown<ScrollView>().Last();
        view.ScrollTo(view.MaxPosition * 2 / 3);
        game.Step();
    }

    private static void Open(GameHarness game, string bag, bool isSimple)
    {
        game.EnterGame();
        var player = GameData.playerData;
        (GameData.sysData.IsSimpleItem, GameData.sysData.IsSimpleEquip) = (isSimple, isSimple);
        (player.ItemBack.Capaticy, player.ItemBack.Load, GameData.RTData.Money, GameData.RTData.GodMoney) = (80, 36, 128450, 85);
        // Takes the first item of each chunk, which gives at most RowsPerType rows a type: 40
        // items make chunks of 5 and so 8 rows, while 5 items make chunks of 1 and all 5 show.
        // Amounts run from 1 to 23; id 10 gives 1 + 70 % 23 = 2.
        foreach (var type in GameData.internalData.Items.GroupBy(item => item.ItemType))
            foreach (var items in type.Chunk(type.Count() / RowsPerType + 1))
                ItemMgr.AddItem(items[0].Id, 1 + items[0].Id * 7 % 23, false);
        player.ItemBack.Slots[2].IsLocked = true;

        foreach (var (index, name) in Pieces.Index())
        {
            // Qualities run 1 to 6, then 0 and 1 again, and upgrades 0, 5, 10, 3, 8, 1, 6, 11.
            // Index 1 is both locked and worn, index 3 only locked.
            var piece = ItemMgr.GenerateEquip(name, (ItemQuality)((index + 1) % 7), MyHelper.NowMaker());
            (piece.Upgrade, piece.IsLocked, piece.Isequip) = (index * 5 % 12, index is 1 or 3, index == 1);
            ItemMgr.AddEquip(piece, false);
        }

        game.Click(bag);
        game.Step();
    }
}
