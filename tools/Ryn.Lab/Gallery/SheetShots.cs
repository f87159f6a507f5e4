namespace Ryn.Lab;

/// <summary>The character sheet under the HUD bar.</summary>
internal static class SheetShots
{
    [Shot("sheet")]
    private static void Fighting(GameHarness game) => Open(game, "属性");

    [Shot("sheet-living")]
    private static void Living(GameHarness game) => Open(game, "修为");

    [Shot("sheet-statistics")]
    private static void Statistics(GameHarness game) => Open(game, "统计");

    private static void Open(GameHarness game, string tab)
    {
        game.EnterGame();
        foreach (var piece in GameData.playerData.EquipBack.Slots)
            piece.Isequip = true;
        GameData.RTData.Exp = 42;
        game.Click("角色");
        game.Click(tab);
    }
}
