namespace Ryn.Lab;

/// <summary>The cloud save menu, and a start that meets a damaged save.</summary>
internal static class SaveShots
{
    [Shot("save-cloud")]
    private static void Cloud(GameHarness game)
    {
        game.EnterGame();
        game.Click("主页");
        game.Click("云存档");
    }

    [Shot("save-damaged")]
    private static void Damaged(GameHarness game)
    {
        game.EnterGame();
        GameManager.Instance.SaveSave();
        GameManager.Instance.SaveGame("damaged", needEncrypt: false);
        game.Resume();
    }
}
