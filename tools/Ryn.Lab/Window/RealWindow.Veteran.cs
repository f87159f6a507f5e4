namespace Ryn.Lab;

// The way to the main screen with a character who has played for months, whose save is as large as saves get.
public sealed partial class RealWindow
{
    public string SaveFile => Directory.GetFiles(DataDir, "*_0_*.json").Single(path => !path.EndsWith("_Back.json"));

    /// <summary>Makes the account and its save in a harness, so no other harness may be running.</summary>
    /// <param name="pieces">How full the equipment bag is.</param>
    /// <param name="inHarness">Runs in the harness once the save is made, to measure what the game does with it.</param>
    public static RealWindow WithVeteran(int pieces = LateSave.Pieces, Action<GameHarness>? inHarness = null)
    {
        using var game = new GameHarness();
        game.PassTime(DateTime.Now - game.Clock.Now);
        game.EnterGame();
        LateSave.Fill(game, pieces);
        GameData.playerData.NewUserStep = int.MaxValue;
        GameManager.Save();
        inHarness?.Invoke(game);
        game.StopServer();

        var window = new RealWindow();
        Directory.CreateDirectory(window.DataDir);
        foreach (var file in Directory.GetFiles(game.DataFolder).Concat(Directory.GetFiles(game.ServerFolder)))
            File.Copy(file, Path.Combine(window.DataDir, Path.GetFileName(file)));
        return window;
    }

    /// <summary>From the title screen: logs in as the remembered account and opens the character screen.</summary>
    public void OpenCharacters()
    {
        Click("登录");
        Click("确认登录");
        WaitFor("登录成功");
        Click("开始游戏");
        WaitFor("进入游戏");
    }

    /// <summary>From the character screen; ends when the save is loaded and the game is running.</summary>
    public void EnterGame()
    {
        Click("进入游戏");
        WaitUntil(() => Sees("当前版本：") || Sees("离线收入"), "the main screen");
    }

    /// <summary>Clicks in a corner, which closes the frontmost popup.</summary>
    public void ClickMask() => ClickAt(3, (int)Stage.Size.Y - 4);
}
