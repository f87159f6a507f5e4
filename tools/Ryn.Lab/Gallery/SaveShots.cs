namespace Ryn.Lab;

/// <summary>A start that meets a damaged save.</summary>
internal static class SaveShots
{
    [Shot("save-damaged")]
    private static void Damaged(GameHarness game)
    {
        game.EnterGame();
        GameManager.Instance.SaveSave();
        GameManager.Instance.SaveGame("damaged", needEncrypt: false);
        game.Resume();
    }
}
