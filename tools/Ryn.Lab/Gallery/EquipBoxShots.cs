namespace Ryn.Lab;

/// <summary>An equipment box, before and after a card is turned, and one that a nearly full bag keeps shut.</summary>
internal static class EquipBoxShots
{
    [Shot("equip-box-covered")]
    private static void Covered(GameHarness game)
    {
        game.EnterGame();
        GameData.playerData.Level = 32;
        CardEquip.Open(CardEquip.WeaponKind, ItemMgr.GetItem("宗师武器补给箱")!.Id);
        game.Run(1);
    }

    [Shot("equip-box-revealed")]
    private static void Revealed(GameHarness game)
    {
        Covered(game);
        game.Draws.Queue(0.6, 0);
        game.Click(game.Top<CardEquip>().showBtn);
        game.Run(0.5f);
    }

    [Shot("equip-box-no-room")]
    private static void NoRoom(GameHarness game)
    {
        game.EnterGame();
        var bag = GameData.playerData.EquipBack;
        bag.Capaticy = bag.Slots.Count + CardEquip.Cards - 1;
        ItemMgr.AddItem("宗师武器补给箱", 1, false);
        game.Click("物品");
        game.Click("宗师武器补给箱");
        game.Click("使用");
        game.Run(0.5f);
    }
}
