/*
 * Starts every shot from the same stocked shop, where level, money and altar points are set before
 * the page opens, and goes on from there to the altar or the video.
 */
namespace Ryn.Lab;

/// <summary>The main shop, its altar and a rewarded video.</summary>
internal static class MainShopShots
{
    [Shot("main-shop")]
    private static void Offers(GameHarness game)
    {
        game.EnterGame();
        (GameData.playerData.Level, GameData.RTData.Money, GameData.RTData.GodMoney) = (32, 128450, 85);
        GameData.RTData.ManyNum[NumIndex.AltarPoints] = 82;
        game.Click("商店");
        game.Run(0.2f);
    }

    [Shot("main-shop-altar")]
    private static void Altar(GameHarness game)
    {
        Offers(game);
        game.Click("装备祭坛");
    }

    [Shot("main-shop-altar-reward")]
    private static void Reward(GameHarness game)
    {
        Altar(game);
        // Pins every later draw to one value, so that the altar gives the same reward on each run.
        game.Draws.Always = 0.03;
        game.Click("装备投喂：");
        game.Run(3.5f);
    }

    [Shot("main-shop-altar-feed")]
    private static void BulkFeed(GameHarness game)
    {
        Altar(game);
        var weapon = GameData.internalData.Equips.First(template => template.EquipType == EquipType.WEAPON);
        // Fills the bag with 600 rare weapons for the bulk feed to consume.
        for (var piece = 0; piece < 600; piece++)
            ItemMgr.AddEquip(ItemMgr.GenerateEquip(weapon.Id, ItemQuality.RARE, MyHelper.NowMaker()), false);
        game.Click("每件2点");
        // Waits for the success message, so the shot does not depend on how long the feed takes.
        game.RunUntil(() => game.Messages.Any(message => message.StartsWith("一键投喂成功")));
    }

    [Shot("main-shop-video")]
    private static void Video(GameHarness game)
    {
        Offers(game);
        game.Click(game.Top<UIShopPanel>().freeGodBtn);
        game.Run(2);
    }
}
