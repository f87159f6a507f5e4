namespace Ryn.Lab;

/// <summary>The forge, with fragments in the bag.</summary>
internal static class ForgeShots
{
    [Shot("forge")]
    private static void Forge(GameHarness game)
    {
        game.EnterGame();
        ItemMgr.AddItem("3级装备碎片", 7, show: false);
        ItemMgr.AddItem("5级武器碎片", 2, show: false);
        game.Click("主页");
        game.Click("打造");
    }
}
