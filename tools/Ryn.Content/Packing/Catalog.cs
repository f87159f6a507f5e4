/*
 * Looks entries up by exact name, and ranks all names by the letter pairs they share with the
 * wanted one only when that fails.
 */
namespace Ryn.Content;

/// <summary>Things that recipes call by name; asking for an unknown one fails with the nearest names.</summary>
internal sealed class Catalog<T>(string kind, Dictionary<string, T> entries)
{
    private const int Suggestions = 6;

    public IEnumerable<string> Names => entries.Keys;

    public T this[string name] => entries.TryGetValue(name, out var entry)
        ? entry
        : throw new FormatException($"There is no {kind} '{name}'. Nearest: {string.Join(", ", NearestTo(name))}.");

    private IEnumerable<string> NearestTo(string name)
    {
        var wanted = LetterPairs(name);
        return Names.OrderByDescending(Likeness).Take(Suggestions);

        // Dividing by both lengths keeps long names from winning merely by holding more pairs.
        float Likeness(string other) => (float)LetterPairs(other).Count(wanted.Contains) / (name.Length + other.Length);
    }

    /// <summary>
    /// The dashes make the first and last letters count: "ab" gives -a, ab and b-.
    /// </summary>
    private static HashSet<(char, char)> LetterPairs(string name) => [.. $"-{name}".Zip($"{name}-")];
}
