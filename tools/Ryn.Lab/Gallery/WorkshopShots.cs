/*
 * Makes a piece, opens its action menu and leaves a workshop panel partly filled. OpenActions does
 * the shared part and returns the piece, so that Sockets can still set its gems before the panel
 * opens; Enhance instead adds materials to the bag and picks two add-ons through the panel.
 */
namespace Ryn.Lab;

/// <summary>The enhancement and socket panels, each with a piece half done.</summary>
internal static class WorkshopShots
{
    [Shot("enhance")]
    private static void Enhance(GameHarness game)
    {
        OpenActions(game, ItemQuality.EPIC);
        ItemMgr.AddItem("史诗级强化碎片", 264, false);
        game.Click("强化");
        foreach (var addOn in new[] { "中级强化增幅石", EnhanceAddOn.StableStone })
        {
            ItemMgr.AddItem(addOn, false);
            game.Click("添加道具");
            game.ClickBeside(addOn, "选择");
        }
    }

    [Shot("sockets")]
    private static void Sockets(GameHarness game)
    {
        var piece = OpenActions(game, ItemQuality.PERFECT);
        piece.Set = ["6级攻击宝石", "9级暴击宝石", "3级生命宝石", EquipmentBase.EmptySocket, "", ""];
        piece.UpdateEquip();
        game.Click("镶嵌");
    }

    private static EquipmentBase OpenActions(GameHarness game, ItemQuality quality)
    {
        game.EnterGame();
        // Takes its template from the first piece in the bag, so a new game must start with one.
        var piece = ItemMgr.GenerateEquip(GameData.playerData.EquipBack.Slots[0].Id, quality, MyHelper.NowMaker());
        for (var level = 0; level < 9; level++)
            piece.EnhanceEquip(true, 1);
        ItemMgr.AddEquip(piece, false);
        UIInventoryFunction.Open(piece);
        game.Step();
        return piece;
    }
}
