/*
 * Runs the developer's test scripts from the login screen, where their buttons show for the
 * configured developer account. Each test signs up an account, logs in and closes the covering
 * panel, and the script tests then click a script's caption. From there they watch what the script
 * leaves behind: pooled coins, a turning figure or a message.
 */
namespace Ryn.Tests;

public sealed class TestScriptTests() : GameTest(enterGame: false)
{
    [Fact]
    public void OtherAccountsNeverSeeTheDeveloperPanel()
    {
        OpenLoginAs(GameHarness.Account);
        Assert.False(game.Sees("开发者面板"));
    }

    [Fact]
    public void EveryCoinComesBackAndStopsSpinningAlsoAfterAnInterruptedRun()
    {
        Run("铜钱飞行");
        // Closing after three seconds interrupts the first run with its coins in flight; the
        // second run must still end with none of the pool's 150 in use.
        game.Run(3);
        game.Close();
        game.Click("铜钱飞行");
        game.RunUntil(() => game.Sees("finish!"), limit: 15, frameTime: 0.05f);
        Assert.True(game.Sees("预制体名称：Coin  0个在被使用，共有150个"));

        var coins = game.Top<CoinFlyTest>().Spawned;
        // The scales are copied into an array at once; a lazy query would be read again after the
        // run and compare the coins with themselves.
        var scales = coins.Select(coin => coin.Scale).ToArray();
        game.Run(0.2f);
        Assert.Equal(100, coins.Count(coin => !coin.Active && coin.Offset == coins[0].Offset));
        Assert.Equal(scales, coins.Select(coin => coin.Scale));
    }

    [Fact]
    public void TheViewerListsShapesTurnsBothWaysAndPlaysItsMotions()
    {
        Run("角色预览");
        Assert.True(game.Sees("Hat\n    breathe\n    bend\nHead\n"));
        var figure = game.Top<MeshView>();
        // The yaws are not evenly spaced: the turns are 90, 110 and 82 degrees, so each side is
        // pinned by itself. The last row steps back from the front and must land on the left
        // side's same -100.
        foreach (var (arrow, side, yaw) in new[]
            { ("◀", "Right", 60), ("◀", "Back", 150), ("◀", "Left", -100), ("◀", "Front", -18), ("▶", "Left", -100) })
        {
            game.Click(arrow);
            Assert.True(game.Sees(side + " View"));
            Assert.Equal(yaw, figure.Yaw);
        }

        foreach (var (button, state) in new[] { ("行走", "walk"), ("奔跑", "run"), ("作揖", "bow"), ("站立", "idle") })
        {
            game.Click(button);
            // The corners are taken after the click and again 0.1 seconds later, so a motion whose
            // state changes but whose mesh stands still fails.
            var before = Corners();
            game.Run(0.1f);
            Assert.Equal(state, figure.Node.Get<Animator>().State);
            Assert.NotEqual(before, Corners());
        }

        Vector3[] Corners() => [.. figure.Node.All<SkinnedMesh>().SelectMany(mesh => mesh.Faces).SelectMany(face => face)];
    }

    [Fact]
    public void ThePlainClassReachesItsComponent()
    {
        Run("组件调用");
        Assert.Contains("Hello World!", game.Messages);
    }

    private void Run(string script)
    {
        OpenLoginAs(App.Config("DeveloperAccount"));
        game.Click(script);
        game.Step(2);
    }

    private void OpenLoginAs(string account)
    {
        game.SignUp(account);
        game.Click("登录");
        game.ClickMask();
    }
}
