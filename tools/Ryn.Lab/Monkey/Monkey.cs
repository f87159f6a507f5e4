/*
 * Each round gets a fresh game whose seed drives both the game's draws and the player's choices.
 * Options are read two at a time by recursion, so a repeated option takes its last value and a
 * leftover word gives null. Any exception fails only its own round; the next one starts with the
 * next seed. The exit code is 1 as soon as one round has failed.
 */
namespace Ryn.Lab;

/// <summary>Plays at random, in rounds that each have a seed and a save of their own, so that a failing one can be replayed alone.</summary>
public static class Monkey
{
    private const int DefaultActions = 100_000;
    private const int RoundActions = 500;

    /// <summary>The exit code, or null when the options cannot be read.</summary>
    public static int? Run(string[] options, int actions = DefaultActions, int seed = 1) => options switch
    {
        [] => Play(actions, seed),
        ["--actions", var text, .. var rest] when int.TryParse(text, out var count) && count > 0 => Run(rest, count, seed),
        ["--seed", var text, .. var rest] when int.TryParse(text, out var first) && first >= 0 => Run(rest, actions, first),
        _ => null,
    };

    private static int Play(int actions, int firstSeed)
    {
        var (reached, failures) = (new HashSet<string>(), 0);
        Templates.Built += path => reached.Add(path);
        // With 1200 actions from seed 1, the rounds are 500, 500 and 200 actions on seeds 1, 2 and
        // 3; the remainder then falls below zero and ends the loop.
        for (var (left, seed) = (actions, firstSeed); left > 0; left -= RoundActions, seed++)
            failures += PlayRound(seed, Math.Min(left, RoundActions)) ? 0 : 1;

        var missed = Templates.Paths.Except(reached).Order().ToList();
        Console.WriteLine($"Reached {reached.Count} of {Templates.Paths.Count()} templates. Never reached: {string.Join(", ", missed)}");
        Console.WriteLine($"{actions} actions from seed {firstSeed}, {failures} rounds failed.");
        return failures == 0 ? 0 : 1;
    }

    private static bool PlayRound(int seed, int actions)
    {
        // Disposed when the method returns, after the catch has reported, so the next round's
        // harness never overlaps this one.
        using var game = new GameHarness(seed) { KeepsTour = true };
        var round = new MonkeyRound(game, seed);
        try
        {
            round.Play(actions);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"""
                Seed {seed} failed: {error}
                  Last actions: {string.Join(" → ", round.Trail.TakeLast(12))}
                  Replay with: Ryn.Lab monkey --seed {seed} --actions {actions}
                """);
            return false;
        }
    }
}
