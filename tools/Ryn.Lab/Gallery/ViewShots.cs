/*
 * Puts made-up items, equipment or titles in a new game and opens the window that shows them.
 * Templates finds the pieces of a slot and Roll makes one in the lab character's name; Stock puts
 * several in the bag, while Treasure makes a single decorated piece that goes only to the view.
 * The book needs none of these and waits for its text instead.
 */
namespace Ryn.Lab;

/// <summary>The detail windows, the pickers and the book reader.</summary>
internal static class ViewShots
{
    private const string Gem = "3级攻击宝石";

    [Shot("view-item")]
    private static void Item(GameHarness game)
    {
        game.EnterGame();
        ItemMgr.AddItem(Gem, 2, false);
        UIItemView.Open(ItemMgr.GetItem(Gem)!.Id, haveLock: true);
    }

    [Shot("view-equip")]
    private static void Piece(GameHarness game)
    {
        game.EnterGame();
        // With nothing worn, there is no piece to compare with; Compared puts two on instead.
        GameData.playerData.EquipBack.Slots.ForEach(piece => piece.Isequip = false);
        UIEquipView.Open(Treasure(EquipType.WEAPON));
    }

    [Shot("view-equip-compared")]
    private static void Compared(GameHarness game)
    {
        game.EnterGame();
        // Stock hands back the same objects that it put in the bag, so wearing them here changes
        // the bag.
        foreach (var piece in Stock(EquipType.TRINKET, 2))
            piece.Isequip = true;
        UIEquipView.Open(Treasure(EquipType.TRINKET));
    }

    [Shot("pick-equip")]
    private static void PickEquip(GameHarness game)
    {
        game.EnterGame();
        // Needs at least three weapon templates; the third piece, of quality 2, is the locked one.
        Stock(EquipType.WEAPON, 14)[2].IsLocked = true;
        UtilitiesHelper.CreateEquipList(() => { });
    }

    [Shot("pick-item")]
    private static void PickItem(GameHarness game)
    {
        game.EnterGame();
        // Takes every eleventh gem: places 0, 11, 22 and so on.
        var gems = GameData.internalData.Items.Where(item => item.Kind == "宝石").Select(item => item.Id).Where((_, i) => i % 11 == 0).ToList();
        gems.ForEach(id => ItemMgr.AddItem(id, 1 + id % 12, false));
        UtilitiesHelper.CreateItemList(gems, () => { }, false, "选择宝石");
    }

    [Shot("pick-title")]
    private static void PickTitle(GameHarness game)
    {
        game.EnterGame();
        GameData.playerData.Titles =
            [new() { Name = "澜汀强者", Quality = ItemQuality.EPIC }, new() { Name = "澜汀宗师", Quality = ItemQuality.LEGENDARY, IsEquip = true }];
        GameManager.Open<SelectList>("SelectList").UITitleInit("装备或卸下称号");
    }

    [Shot("book")]
    private static void Book(GameHarness game)
    {
        game.EnterGame();
        GameManager.Open<UIBookPanel>("BookPanel").UIInit("澜汀风物志");
        game.AwaitBook();
    }

    private static List<EquipmentBase> Stock(EquipType slot, int count)
    {
        // The list is made at once, since a lazy query would roll new pieces on each pass and the
        // bag would not hold the ones returned. Qualities wrap after seven, so the eighth piece
        // has quality 0 again.
        var pieces = Templates(slot).Take(count).Select((template, i) => Roll(template, (ItemQuality)(i % 7))).ToList();
        GameData.playerData.EquipBack.Slots.AddRange(pieces);
        return pieces;
    }

    private static EquipmentBase Treasure(EquipType slot)
    {
        // Throws when the slot has no template of level 15 or more.
        var piece = Roll(Templates(slot).First(template => template.Level >= 15), ItemQuality.LEGENDARY);
        (piece.Upgrade, piece.IsLocked, piece.Set, piece.Enchant) = (7, true, [Gem, ""], ["初级吸血", ""]);
        return piece;
    }

    private static IEnumerable<EquipmentBase> Templates(EquipType slot) => GameData.internalData.Equips.Where(template => template.EquipType == slot);

    private static EquipmentBase Roll(EquipmentBase template, ItemQuality quality) =>
        ItemMgr.GenerateEquip(template.Id, quality, new MakerData { Name = GameHarness.CharacterName });
}
