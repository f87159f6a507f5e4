/*
 * Picks random names from a pool that the first request builds from the NameParts table and later
 * requests reuse.
 */
namespace Ryn;

/// <summary>Random people's names.</summary>
public static class NameHelper
{
    public static List<string> AllNames = [];

    public static string GetRandomName()
    {
        if (AllNames.Count == 0)
            AllNames = GetManName();
        return Rng.Pick(AllNames);
    }

    /// <summary>Every surname with every given name, the men's before the women's.</summary>
    public static List<string> GetManName()
    {
        var parts = ContentList.Load<NameParts>(NameParts.List)[0];
        return [.. Combine(parts.Male), .. Combine(parts.Female)];

        // Joins each surname to each single character of the given names: "A B" with "xy" yields
        // Ax, Ay, Bx, By.
        IEnumerable<string> Combine(string[] givenNames) =>
            from surname in parts.Surnames.SelectMany(line => line.Split(' '))
            from given in string.Concat(givenNames)
            select surname + given;
    }
}
