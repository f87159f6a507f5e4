namespace Ryn.Server;

/// <summary>The game's named value: a state and its end, a character and its score, an item and its count.</summary>
internal sealed record Pair<T>(string From, T To);
