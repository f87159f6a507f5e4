/*
 * Stocks the bag or sets the clock first, then reaches the kitchen or the table by clicking
 * through the home page.
 */
namespace Ryn.Lab;

/// <summary>The kitchen with a half-stocked larder, and the table at noon.</summary>
internal static class CookingShots
{
    [Shot("cooking")]
    private static void Cooking(GameHarness game)
    {
        game.EnterGame();
        foreach (var (name, count) in new[] { ("面粉", 14), ("青菜", 9), ("盐", 20), ("香菇", 6), ("草鱼", 3), ("大米", 2) })
            ItemMgr.AddItem(name, count, show: false);
        game.Click("主页");
        game.Click("烹饪");
        game.Click("卤肉饭");
    }

    [Shot("meals")]
    private static void Meals(GameHarness game)
    {
        game.EnterGame();
        // Keeps the date and moves only the hour, so the table is opened at exactly noon.
        GameData.NowTime = GameData.NowTime.Date.AddHours(12);
        GameData.RTData.ManyNum[NumIndex.FirstMeal] = -1;
        game.Click("主页");
        game.Click("用膳");
    }
}
