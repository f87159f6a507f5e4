namespace Ryn.Lab;

/// <summary>A day on the main screen with all that works by itself at work: nothing may pile up.</summary>
internal static class IdleBench
{
    private const int Hours = 24;
    private const int MinutesPerHour = 60;

    /// <summary>The message log has its hundred lines by then.</summary>
    private const int SettlingHours = 6;

    [Bench("idle-day", checks: true)]
    private static void IdleDay()
    {
        using var game = new GameHarness();
        game.EnterGame();
        SetToWork(game);
        var hours = Enumerable.Range(0, Hours).Select(_ => IdleAnHour(game)).ToList();
        var (first, last) = (hours[SettlingHours - 1], hours[^1]);
        Console.WriteLine($"  hour {SettlingHours}: {first}\n  hour {Hours}: {last}");
        var counters = GameData.RTData;
        Console.WriteLine($"  earned: level {counters.Level} with {counters.Exp} experience, {counters.PerceptionPoint:0} perception, "
            + $"{counters.SchoolContribution} contribution");
        Bench.NoMoreThan("nodes gained", last.Nodes - first.Nodes, 0);
        Bench.NoMoreThan("running components gained", last.Components - first.Components, 0);
        Bench.NoMoreThan("listeners gained", last.Listeners - first.Listeners, 0);
        Bench.AtMost("managed memory gained", last.Megabytes - first.Megabytes, 2, "MB");
    }

    private static void SetToWork(GameHarness game)
    {
        var counters = GameData.RTData;
        (counters.Level, counters.SchoolLevel) = (14, 2);
        (counters.PerceptionLevel, counters.PerceptionMin, counters.PerceptionMax) = (12, 40, 70);
        (counters.HouseLevel, counters.HousePeople, counters.ManyNum[NumIndex.Servants]) = ([5, 0, 2, 1, 1], [22, 1, 3, 1, 0], 29);
        GameData.playerData.SchoolType = SchoolTypeEnum.XiaoYao;

        // Automatic meditation begins when a game is entered.
        game.Resume();
        TakeSectMission(game);
        game.StartExploring();
        game.StartMeditating();
    }

    /// <summary>Counts are the hour's lowest, which leaves out the toasts and floating numbers of the moment.</summary>
    private static Load IdleAnHour(GameHarness game)
    {
        var (nodes, components, listeners) = (int.MaxValue, int.MaxValue, int.MaxValue);
        for (var minute = 0; minute < MinutesPerHour; minute++)
        {
            game.Run(60, frameTime: 1);
            nodes = Math.Min(nodes, Stage.Root.Tree().Count());
            components = Math.Min(components, Stage.Live.Count);
            listeners = Math.Min(listeners, EventManager.ListenerCount);
        }

        game.PaintFrame();

        // The harness's own records are no part of the game.
        game.Messages.Clear();
        game.ConsoleLines.Clear();
        game.DebugLines.Clear();
        return new Load(nodes, components, listeners, Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
    }

    private static void TakeSectMission(GameHarness game)
    {
        game.Click("主页");
        game.Click("门派");
        game.Click("门派任务");
        game.ClickBeside("伙房帮厨", "开始任务");
        while (!game.CanClick("冒险"))
            game.Close();
        game.Click("冒险");
        game.Click("挂机");
    }

    private sealed record Load(int Nodes, int Components, int Listeners, double Megabytes);
}
