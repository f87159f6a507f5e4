namespace Ryn.Lab;

/// <summary>The story's fights as a newcomer who follows the hints meets them, and how long each takes at normal speed.</summary>
public static class StoryFights
{
    /// <summary>The side mission that fights 张冲 once more, the last fight that the story arranges.</summary>
    public const string Rematch = "恶霸的出路";

    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    /// <summary>Plays the story and its rematch in a new game, and gives the fights in the order they were fought.</summary>
    public static List<(string Key, int Level, bool Won, float Seconds)> Play(int seed)
    {
        using var game = new GameHarness(seed) { KeepsOpening = true };
        game.EnterGame();
        var player = new StoryPlayer(game);
        player.PlayStory();
        player.PlayMission(Rematch);
        return player.Battles;
    }

    /// <summary>Prints the seconds of play that each fight took, by seed, with the level it was fought at.</summary>
    public static void Print()
    {
        var runs = Seeds.Select(Play).ToList();
        Console.WriteLine($"\nstory fights, seconds at normal speed (level), seeds {string.Join(", ", Seeds)}");
        foreach (var key in runs.SelectMany(run => run.Select(battle => battle.Key)).Distinct())
        {
            var tries = runs.Select(run => string.Join(" ", run.Where(battle => battle.Key == key)
                .Select(battle => $"{battle.Seconds,4:0}{(battle.Won ? "" : " lost")} ({battle.Level})")));
            Console.WriteLine($"  {key,-16}{string.Join("  ", tries)}");
        }
    }
}
