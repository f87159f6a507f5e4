/*
 * Shows the title screen in its various states and goes on to the character screen. Open settles
 * the screen and clicks one button, which is enough for the forms; other shots sign up, log in or
 * feed in a reply first. NewCharacter builds on NoCharacter, while Character needs an existing one
 * and so enters a game before it restarts.
 */
namespace Ryn.Lab;

/// <summary>The title screen, its forms and the character screen.</summary>
internal static class TitleShots
{
    [Shot("title")]
    private static void Title(GameHarness game) => game.Settle();

    [Shot("title-signup")]
    private static void SignUp(GameHarness game) => Open(game, "注册");

    [Shot("title-notice")]
    private static void Notice(GameHarness game) => Open(game, "公告");

    [Shot("title-rate")]
    private static void Rate(GameHarness game) => Open(game, "捧个场");

    [Shot("title-gate")]
    private static void Gate(GameHarness game)
    {
        game.Settle();
        // Answers the InitStr request by hand, after the title has settled; the fields are parted
        // by bars and the last is a JSON array.
        OnlineReply.Succeed(PHPMgr.InitStr, "10|告示|1|明日辰时|2030-01-02 03:04:05|[\"霜桥\"]");
        game.Run(1);
    }

    [Shot("title-login")]
    private static void Login(GameHarness game)
    {
        game.SignUp();
        game.Click("登录");
    }

    [Shot("title-locked")]
    private static void Locked(GameHarness game)
    {
        // Each guess waits out the last one's delay and its message; the eleventh finds the name locked.
        game.SignUp();
        for (var guess = 0; guess < 11; guess++)
        {
            game.Run(30, frameTime: 0.5f);
            NubisMgr.Login(GameHarness.Account, $"guess{guess}");
            game.Settle();
        }
    }

    [Shot("characters-none")]
    private static void NoCharacter(GameHarness game)
    {
        game.SignUp();
        game.LogIn();
        game.Run(5, frameTime: 0.1f);
        game.Click("开始游戏");
    }

    [Shot("characters-new")]
    private static void NewCharacter(GameHarness game)
    {
        NoCharacter(game);
        game.Click("新建角色");
        // Index 5 is the sixth toggle shown, counted back to front, so a toggle added before it
        // moves the choice.
        game.Click(game.Shown<Toggle>().ElementAt(5));
        game.Type(game.Top<InputField>(), "沈听霜");
    }

    [Shot("characters")]
    private static void Character(GameHarness game)
    {
        game.EnterGame();
        // No sign-up follows the restart: the account from EnterGame is used again.
        game.Restart();
        game.LogIn();
        game.Run(5, frameTime: 0.1f);
        game.Click("开始游戏");
    }

    private static void Open(GameHarness game, string button)
    {
        game.Settle();
        game.Click(button);
    }
}
