namespace Ryn.Lab;

/// <summary>The sign-in on its third day.</summary>
internal static class SignInShots
{
    [Shot("sign-in")]
    private static void SignIn(GameHarness game)
    {
        game.EnterGame();
        GameData.playerData.SevenQD = new() { [0] = GameData.NowTime.AddDays(-2), [1] = GameData.NowTime.AddDays(-1) };
        game.Click("主页");
        game.Click("签到");
    }
}
