using System.Text.Json;

namespace Ryn.Server;

/// <summary>
/// How many of each item one row of a player's bag holds, from the table that the build packs beside the server. A mail or a code
/// that brings more of one item fills several rows of the player's bag, and waits until they are all free, so the operator is told
/// when making it.
/// </summary>
internal static class ItemStacks
{
    public static readonly string File = Path.Combine(AppContext.BaseDirectory, "res", "ItemStacks.txt");

    /// <summary>
    /// Throws, naming the item, when one comes in more than one row holds, counted over the list. A name that the game does not know
    /// brings nothing in the game, and is left to the operator.
    /// </summary>
    public static void Check(IEnumerable<Pair<int>> items)
    {
        var stacks = Read();
        foreach (var (name, total) in items.GroupBy(item => item.From, (name, same) => (name, same.Sum(item => (long)item.To))))
        {
            if (stacks.TryGetValue(name, out var stack) && total > stack)
                throw new FormatException($"A bag row holds at most {stack} of {name}, so {name}*{total} could never be received; hand out the rest separately.");
        }
    }

    private static Dictionary<string, int> Read()
    {
        if (!System.IO.File.Exists(File))
            throw new InvalidOperationException($"Items cannot be checked without {File}, which the build lays beside the server.");
        return JsonSerializer.Deserialize<Dictionary<string, int>>(System.IO.File.ReadAllText(File))
            ?? throw new InvalidDataException($"{File} holds no items.");
    }
}
