/*
 * Measures how winnable the fights are while one character levels up, and turns the results into a
 * table and a list of faults. Measure gathers the trials and hands them to Climb, which raises the
 * character and has WinRate repeat the fights that are due. Climb writes Rate and WonFrom into
 * those same trials, so it must run before Measure prints or judges them.
 */
namespace Ryn.Lab;

/// <summary>Takes the ordinary character from level 0 to the top, and tries every fight on the way.</summary>
internal static class Difficulty
{
    private const int Tries = 40, HopelessAfter = 3;
    private const double Reliable = 0.6, WithinReach = 0.5;

    // Gear comes in steps of five levels, so two fights of like strength can lie one step apart.
    private const int Step = 5, EveryLevelUpTo = 20;

    /// <summary>Prints the win rates, and returns what is wrong with them.</summary>
    public static List<string> Measure(Arena arena)
    {
        (string Title, bool IsChain, List<Trial> Trials)[] groups =
        [
            ("exploration maps", true, [.. Trial.Maps(arena)]),
            ("dungeons", true, [.. Trial.Dungeons(arena)]),
            ("challenges", true, [.. Trial.Challenges(arena)]),
            ("side missions", false, [.. Trial.SideMissions(arena)]),
            ("pet forest", false, [.. Trial.PetForest(arena)]),
        ];
        Climb([.. groups.SelectMany(group => group.Trials)]);

        List<string> faults = [];
        Console.WriteLine(OrdinaryPlayer.Description);
        foreach (var (title, isChain, trials) in groups)
        {
            Console.WriteLine($"\n{title}\n  {"shown",8}{"tried at",10}{"won",7}{$"{Reliable:0%} from",10}");
            foreach (var trial in trials)
                Console.WriteLine($"  {trial.Label,8}{trial.Level,10}{trial.Rate,7:0%}{trial.WonFrom?.ToString() ?? "never",10}  {trial.Name}");

            faults.AddRange(trials.Where(trial => trial.Rate < WithinReach)
                .Select(trial => $"{title}: {trial.Name} is out of reach at level {trial.Level}."));
            if (isChain)
            {
                // After a fight won from level 30, one won from 25 passes and one from 24 is a
                // fault. A null WonFrom makes the comparison false, so a fight never won reliably
                // raises no fault here.
                faults.AddRange(trials.Zip(trials.Skip(1)).Where(pair => pair.Second.WonFrom < pair.First.WonFrom - Step)
                    .Select(pair => $"{title}: {pair.Second.Name} is much easier than {pair.First.Name}, which comes before it."));
            }
        }

        return faults;
    }

    private static void Climb(List<Trial> trials)
    {
        // Levels must ascend, since GrowTo cannot lower one. A trial of level 23 is still measured
        // at 23, though probing goes from 20 to 25.
        for (var level = 0; level <= GameData.playerData.MaxLevel; level++)
        {
            OrdinaryPlayer.GrowTo(level);
            var isProbed = level <= EveryLevelUpTo || level % Step == 0;
            foreach (var trial in trials.Where(trial => trial.Level == level || (isProbed && trial.WonFrom is null)))
            {
                var rate = WinRate(trial, mayGiveUp: trial.Level != level);
                if (trial.Level == level)
                    trial.Rate = rate;
                if (rate >= Reliable)
                    trial.WonFrom ??= level;
            }
        }
    }

    private static double WinRate(Trial trial, bool mayGiveUp)
    {
        var wins = 0;
        // Probing stops once losses lead wins by three, as after 5 wins in 13 tries. The division
        // by 40 then gives 0.125; such a rate stays below one half and cannot pass as reliable.
        for (var tried = 0; tried < Tries && !(mayGiveUp && tried - 2 * wins >= HopelessAfter); tried++)
        {
            OrdinaryPlayer.Dress();
            if (trial.Wins())
                wins++;
        }

        return (double)wins / Tries;
    }
}
