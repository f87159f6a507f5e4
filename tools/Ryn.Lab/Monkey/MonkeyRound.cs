namespace Ryn.Lab;

/// <summary>One sitting of random play. Every so often it must find its way back to the main screen, and its save must load.</summary>
internal sealed class MonkeyRound(GameHarness game, int seed)
{
    private const int ActionsPerOuting = 70;
    private const int ActionsPerRestart = 300;
    private const int StoryActionsPerRestart = 40;
    private const int ActionsPerNap = 40;
    private const int ActionsPerOutage = 600;
    private const int ActionsPerPainting = 40;
    private const int MostTriesToLeave = 1500;

    private readonly Random random = new(seed);
    private MonkeyHands hands = null!;

    /// <summary>What has been done so far, oldest first.</summary>
    public List<string> Trail { get; } = [];

    private static bool IsInGame => Stage.Find<GameManager>() is { isInit: true };

    public void Play(int actions)
    {
        hands = new MonkeyHands(game, random, Trail);
        MonkeySaves.Enter(game, seed, random);
        for (var action = 0; action < actions; action++)
        {
            hands.Act();
            if (OneIn(ActionsPerPainting))
                game.PaintFrame();
            if (OneIn(ActionsPerNap))
                Nap();
            if (OneIn(ActionsPerOutage))
                CutOff();
            if (OneIn(ActionsPerOuting))
                Leave();
            if (App.HasQuit || OneIn(game.IsTalking || GameData.playerData.IsStoryBattle ? StoryActionsPerRestart : ActionsPerRestart))
                Restart();
            CheckLog();
        }

        Leave();
        Restart();
        CheckLog();
    }

    private bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>From a minute to a week, short times more often.</summary>
    private TimeSpan AnyWhile() => TimeSpan.FromMinutes(Math.Pow(10_000, random.NextDouble()));

    /// <summary>The computer sleeps with the game open, and eggs, errands and days come due under whatever is on the screen.</summary>
    private void Nap()
    {
        var time = AnyWhile();
        Trail.Add($"sleep {time.TotalMinutes:0} min");
        game.PassTime(time);
    }

    /// <summary>The outage lasts until the next return to the main screen or restart.</summary>
    private void CutOff()
    {
        Trail.Add("outage");
        game.StopServer();
    }

    private void Leave()
    {
        game.StartServer();
        for (var tries = 0; !App.HasQuit && !IsOnMainScreen(); tries++)
        {
            if (tries == MostTriesToLeave)
                throw new InvalidOperationException($"This screen cannot be left: {string.Join(" | ", game.Texts.TakeLast(40))}");
            hands.TryToLeave();
        }
    }

    private bool IsOnMainScreen() =>
        Stage.Find<UIFunction>() is { } bar ? MonkeyHands.CanReach(bar.AdventureBtn.Node) && !game.IsTalking : game.CanClick("开始游戏");

    /// <summary>Closes the game wherever it stands, stays away for up to some days, and comes back.</summary>
    private void Restart()
    {
        var (wasInGame, away) = (IsInGame, AnyWhile());
        Trail.Add($"restart after {away.TotalMinutes:0} min");
        if (wasInGame)
            CheckPurse();
        App.Quit();
        if (game.TakeFailures() is [var failure, ..])
            throw new InvalidOperationException("Closing the game failed.", failure);
        game.StartServer();
        game.Restart(away);

        // The password of an account that was signed up at random is not known.
        if (!wasInGame || GameData.sysData.Account != GameHarness.Account)
        {
            game.LogIn();
            return;
        }

        game.Continue();
        if (!IsInGame)
            throw new InvalidOperationException($"The save does not load: {string.Join(" | ", game.Texts.TakeLast(10))}");
        MonkeySaves.StartIdling(game);
    }

    private static void CheckPurse()
    {
        var counters = GameData.RTData;
        if (counters is { Money: < 0 } or { GodMoney: < 0 } or { Tp: < 0 } or { AttributePoint: < 0 } or { SkillPoint: < 0 })
            throw new InvalidOperationException("More was spent than the player had.");
        if (GameData.playerData.ItemBack.Slots.Find(slot => slot.GetNum() <= 0) is { } empty)
            throw new InvalidOperationException($"The bag holds {empty.Num} of item {empty.Id}.");
    }

    /// <summary>Failed look-ups, and an exception while a game is being entered, go to the debug log only.</summary>
    private void CheckLog()
    {
        string[] signs = [ErrorCode.NotFindId, ErrorCode.NotFindItem, nameof(Exception)];
        if (game.DebugLines.Find(line => signs.Any(line.Contains)) is { } complaint)
            throw new InvalidOperationException($"The debug log says: {complaint}");
        game.DebugLines.Clear();
    }
}
