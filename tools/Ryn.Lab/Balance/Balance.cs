namespace Ryn.Lab;

/// <summary>Holds the content to its promises: every fight can be won at the level shown, they grow harder, and nothing prints money.</summary>
public static class Balance
{
    public static int Run()
    {
        StoryFights.Print();
        using var arena = new Arena();
        List<string> faults = [.. Difficulty.Measure(arena), .. Yields.Measure(arena)];
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
