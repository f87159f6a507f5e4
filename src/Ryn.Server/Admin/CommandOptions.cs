/*
 * Turns a command's arguments into checked values. The constructor rejects unknown, repeated or
 * valueless options up front; the readers then convert on demand, so a missing or malformed value
 * surfaces only when its key is read. Each failure is a FormatException worded for the operator.
 */
namespace Ryn.Server;

/// <summary>The <c>--Key value</c> pairs of a command. A mistyped key is an error, lest a mail go out without its gift.</summary>
internal sealed class CommandOptions
{
    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public CommandOptions(string[] args, string[] knownKeys)
    {
        foreach (var pair in args.Chunk(2))
        {
            // This check also proves the "--" prefix, which the [2..] below cuts off unchecked.
            if (!knownKeys.Any(key => pair[0].Equals($"--{key}", StringComparison.OrdinalIgnoreCase)))
                throw new FormatException($"Unknown option {pair[0]}; this command takes --{string.Join(", --", knownKeys)}.");
            // An odd count of arguments leaves a last chunk of one, caught by the length test;
            // TryAdd fails on a repeat, even in other casing.
            if (pair.Length < 2 || string.IsNullOrWhiteSpace(pair[1]) || !values.TryAdd(pair[0][2..], pair[1]))
                throw new FormatException($"{pair[0]} takes one value.");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string Text(string key) => values.GetValueOrDefault(key) ?? throw new FormatException($"--{key} is missing.");

    public int Number(string key, int min, int max = int.MaxValue) =>
        int.TryParse(Text(key), out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"--{key} takes a whole number from {min} {(max == int.MaxValue ? "up" : $"to {max}")}.");

    /// <summary>Items written as the game shows them: 灵石*100,烧鸡*3.</summary>
    public Pair<int>[] Items(string key) => [.. Text(key).Split(',', '，').Select(ParseItem)];

    /// <summary>
    /// "烧鸡 * 3" passes, since parts are trimmed; "烧鸡", "烧鸡*0" and the empty entry after a trailing
    /// comma throw.
    /// </summary>
    private static Pair<int> ParseItem(string entry) =>
        entry.Split('*', StringSplitOptions.TrimEntries) is [{ Length: > 0 } name, var amount] && int.TryParse(amount, out var count) && count > 0
            ? new Pair<int>(name, count)
            : throw new FormatException($"Write an item as NAME*COUNT with a count above 0, not \"{entry}\".");
}
