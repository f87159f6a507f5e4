using System.Text.Json.Nodes;

namespace Ryn.Lab;

/// <summary>
/// The cloud save menu; the question of an emptied save; the starts that cannot go on: a damaged save, whose restoring may be refused,
/// another's, a later version's, a failing step; and a disk that takes no saves, with the question that closing it then asks.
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

    [Shot("save-foreign")]
    private static void Foreign(GameHarness game)
    {
        game.EnterGame();
        var save = JsonNode.Parse(GameManager.Instance.GetSaveStr())!;
        save[nameof(SaveData.Id)] = -7;
        GameManager.Instance.SaveGame(save.ToJsonString(), needEncrypt: true);
        game.Resume();
    }

    [Shot("save-emptied")]
    private static void Emptied(GameHarness game)
    {
        game.EnterGame();
        GameManager.Instance.SaveSave();
        GameManager.Instance.SaveGame("", needEncrypt: false);
        game.Resume();
    }

    [Shot("save-later")]
    private static void Later(GameHarness game)
    {
        game.EnterGame();
        var save = JsonNode.Parse(GameManager.Instance.GetSaveStr())!;
        save[nameof(SaveData.Version)] = GameData.Version + 1;
        GameManager.Instance.SaveGame(save.ToJsonString(), needEncrypt: true);
        game.Resume();
    }

    [Shot("save-start-failed")]
    private static void StartFailed(GameHarness game)
    {
        game.EnterGame();
        game.Restart();
        EventManager.AddEventListener(EventCode.EVENT_START, _ => throw new InvalidOperationException("The main screen cannot be filled."));
        game.Provoke(game.Continue);
    }
}
