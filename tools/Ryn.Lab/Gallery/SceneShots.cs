/*
 * Loads a scene by name and clicks labels in turn, so that one helper serves bare scenes, object
 * menus and closer looks.
 */
namespace Ryn.Lab;

/// <summary>The scenes, an object's menu and the two closer looks.</summary>
internal static class SceneShots
{
    [Shot("scene-river")]
    private static void River(GameHarness game) => Visit(game, MapManager.FirstScene);

    [Shot("scene-country")]
    private static void Country(GameHarness game) => Visit(game, MapManager.Country);

    [Shot("scene-menu")]
    private static void Menu(GameHarness game) => Visit(game, MapManager.FirstScene, "老渔翁");

    [Shot("scene-casino-menu")]
    private static void CasinoMenu(GameHarness game) => Visit(game, "金钩巷", "幸运坊");

    [Shot("scene-person")]
    private static void Person(GameHarness game) => Visit(game, "大石镇", "兰花", "查看");

    [Shot("scene-thing")]
    private static void Thing(GameHarness game) => Visit(game, "失落的矿洞", "废弃矿车", "查看");

    /// <summary>
    /// The clicks depend on each other: "兰花" opens the menu in which "查看" is found. With none, the
    /// scene itself is shown.
    /// </summary>
    private static void Visit(GameHarness game, string scene, params string[] clicks)
    {
        game.EnterGame();
        MapManager.LoadSceneByName(scene);
        // Gives the scene 5 seconds to settle before anything is clicked.
        game.Run(5);
        foreach (var text in clicks)
            game.Click(text);
        game.Run(0.3f);
    }
}
