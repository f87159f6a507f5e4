namespace Ryn.Lab;

/// <summary>
/// The cloud save menu, a start that meets a damaged save, whose restoring may be refused, and a disk that takes no saves, with the
/// question that closing it then asks.
/// </summary>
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

    [Shot("save-refused")]
    private static void Refused(GameHarness game)
    {
        Damaged(game);
        game.Click("取消");
    }

    [Shot("save-failing")]
    private static void Failing(GameHarness game)
    {
        game.EnterGame();
        Directory.CreateDirectory(SaveFiles.PathOf(GameData.MyCharacter) + ".tmp");
        game.Run(10);
    }

    [Shot("save-failing-close")]
    private static void FailingClose(GameHarness game)
    {
        Failing(game);
        game.CloseWindow();
    }
}
