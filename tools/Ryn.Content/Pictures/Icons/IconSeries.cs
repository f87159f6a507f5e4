namespace Ryn.Content;

/// <summary>The icons of every name that is made of one of some prefixes and one of some endings.</summary>
/// <param name="Tints">The tint of each prefix, the humblest first.</param>
/// <param name="Shapes">The shapes of each ending, which are spread evenly over the prefixes.</param>
internal sealed record IconSeries(OrderedDictionary<string, string> Tints, Dictionary<string, string[]> Shapes)
{
    public IEnumerable<(string Name, string Recipe)> Icons() =>
        from prefix in Tints.Index()
        from ending in Shapes
        let shape = ending.Value.ElementAtOrDefault(prefix.Index * ending.Value.Length / Tints.Count)
        select (prefix.Item.Key + ending.Key, $"{shape} {prefix.Item.Value}");
}
