/*
 * Dresses up a new character and opens one tab of its sheet. The three shots differ only in the
 * tab they pass to Open, which adds two enhanced trinkets, a worn title and some experience before
 * it clicks.
 */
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
        foreach (var (name, quality, upgrade) in new[] { ("新手戒指", ItemQuality.RARE, 7), ("新手耳环", ItemQuality.EPIC, 11) })
        {
            var trinket = ItemMgr.GenerateEquip(name, quality, new MakerData());
            trinket.Upgrade = upgrade;
            GameData.playerData.EquipBack.Slots.Add(trinket);
        }

        // Runs after the trinkets are added, so they are worn along with whatever the bag already
        // held.
        foreach (var piece in GameData.playerData.EquipBack.Slots)
            piece.Isequip = true;
        GameData.playerData.Titles = [new() { Name = "澜汀强者", Description = "在澜汀大陆闯出了名号。", Quality = ItemQuality.EPIC, IsEquip = true }];
        GameData.RTData.Exp = 42;
        game.Click("角色");
        game.Click(tab);
    }
}
