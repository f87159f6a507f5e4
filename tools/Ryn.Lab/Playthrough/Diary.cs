namespace Ryn.Lab;

/// <summary>Prints the day, level and played time at which each thing was first reached.</summary>
public sealed class Diary(GameHarness game)
{
    private readonly HashSet<string> reached = [];

    public int Day => (game.Clock.Now.Date - SteppedClock.Start.Date).Days + 1;

    public static TimeSpan Played => TimeSpan.FromSeconds(GameData.RTData.Statistics[StatIndex.SecondsPlayed]);

    public bool Has(string name) => reached.Contains(name);

    public void Note(string name)
    {
        if (reached.Add(name))
            Console.WriteLine($"day {Day,2}  level {GameData.playerData.Level,2}  played {(int)Played.TotalHours,2}:{Played:mm\\:ss}  {name}");
    }
}
