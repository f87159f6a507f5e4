namespace Ryn.Lab;

/// <summary>The redeem-code box, and the developers' tools that lie behind a code and a key.</summary>
internal static class CodeShots
{
    [Shot("redeem")]
    private static void Redeem(GameHarness game)
    {
        game.EnterGame();
        game.Click("主页");
        game.Click("兑换");
        game.Type("请输入兑换码", "月满霜桥");
    }

    [Shot("cheats")]
    private static void Cheats(GameHarness game)
    {
        game.EnterGame();
        GameData.UITop.Get<UIMain>().SetCheat();
        game.Press(Key.F12);
        game.Step();
        game.Type("物品或任务名", "后悔药丸");
        game.Click("添加物品");
        game.Click("提交");
    }
}
