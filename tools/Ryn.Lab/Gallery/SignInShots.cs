namespace Ryn.Lab;

/// <summary>The sign-in on its third day, and a day's gift that a full bag cannot take.</summary>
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

    [Shot("sign-in-no-room")]
    private static void NoRoom(GameHarness game)
    {
        SignIn(game);
        var bag = GameData.playerData.ItemBack;
        bag.Capaticy = bag.Slots.Count;
        game.Click(game.Top<UISevenDays>().Content.Children[2]);
        game.Run(0.5f);
    }
}
