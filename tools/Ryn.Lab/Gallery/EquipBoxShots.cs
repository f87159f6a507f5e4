namespace Ryn.Lab;

/// <summary>An equipment box, before and after a card is turned.</summary>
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
}
