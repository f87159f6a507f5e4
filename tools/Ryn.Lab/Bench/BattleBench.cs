namespace Ryn.Lab;

/// <summary>Automatic battles of four against four at the top speed: what a frame costs, and what a long session leaves behind.</summary>
internal static class BattleBench
{
    // From this rate on the pauses get no shorter.
    private const int TopSpeed = 7;
    private const int Frames = 3000;
    private const int Battles = 1000;
    private const int WarmUpBattles = 100;
    private const float LongFrame = 0.1f;

    // A bag grown far beyond the usual must not make the frame that saves any longer.
    private const int HoardersPieces = 1_000;

    [Bench("battle-frames")]
    private static void FrameTimes()
    {
        foreach (var pieces in new[] { LateSave.Pieces, HoardersPieces })
        {
            using var game = Prepare(pieces);
            game.WritesInBackground = true;
            var battle = EnterEvenMatch();
            if (pieces == LateSave.Pieces)
            {
                var times = Bench.Time(Frames, Frame, KeepFighting);
                Bench.AtMost("battle frame with painting, median", times.Percentile(50), 8);
                Bench.AtMost("battle frame with painting, 99th percentile", times.Percentile(99), 8);
            }

            var saving = Bench.Time(Frames / 10, () =>
            {
                GameManager.Save();
                Frame();
            }, KeepFighting);
            game.Step();
            Bench.AtMost($"battle frame that also saves, {pieces:N0} pieces, median", saving.Percentile(50), 8);

            void Frame()
            {
                Stage.Frame(GameHarness.FrameTime);
                game.PaintFrame();
            }

            void KeepFighting()
            {
                if (!battle.IsOver)
                    return;
                Leave(game);
                battle = EnterEvenMatch();
            }
        }
    }

    [Bench("battle-leaks", checks: true)]
    private static void Leaks()
    {
        using var game = Prepare();

        // The message log grows until it is full, which is no leak.
        for (var line = Stage.Find<UIConsole>()!.MaxNum; line > 0; line--)
            MessageHelper.ShowConsole("江湖无事");
        var before = Fight(game, WarmUpBattles);
        var after = Fight(game, Battles);
        Bench.NoMoreThan($"nodes gained in {Battles} battles", after.Nodes - before.Nodes, 0);
        Bench.NoMoreThan("live components gained", after.Components - before.Components, 0);
        Bench.NoMoreThan("listeners gained", after.Listeners - before.Listeners, 0);
        Bench.AtMost("memory gained", (after.Bytes - before.Bytes) / 1e6, 1, "MB");
    }

    private static GameHarness Prepare(int pieces = LateSave.Pieces)
    {
        var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game, pieces);
        FullBattle.DeployPets();
        foreach (var (index, skill) in GameData.playerData.Skills.TakeLast(4).Index())
            (skill.IsEquip, skill.EquipIndex) = (true, index + 1);
        (GameData.sysData.IsAutoBattle, GameData.RTData.ManyNum[NumIndex.BattleSpeed]) = (true, TopSpeed);
        return game;
    }

    /// <summary>Everybody has health for many turns, so that the log fills and all eight cards stay busy.</summary>
    private static BattleData EnterEvenMatch()
    {
        var battle = FullBattle.Enter();
        var health = 30 * battle.Units.Max(unit => unit.Unit.Attack);
        foreach (var unit in battle.Units)
            unit.Unit.Hp = unit.Unit.MaxHp = health;
        return battle;
    }

    private static (int Nodes, int Components, int Listeners, long Bytes) Fight(GameHarness game, int battles)
    {
        for (var i = 0; i < battles; i++)
        {
            var battle = FullBattle.Enter();
            game.RunUntil(() => battle.IsOver, limit: 3600, LongFrame);
            Leave(game);
        }

        // The toasts run out, and the harness forgets what it has overheard.
        game.Run(30, LongFrame);
        game.Messages.Clear();
        game.ConsoleLines.Clear();
        game.DebugLines.Clear();
        return (Stage.Root.Tree().Count(), Stage.Live.Count, EventManager.ListenerCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void Leave(GameHarness game)
    {
        game.RunUntil(() => game.CanClick("确定"));
        game.Click("确定");
    }
}
