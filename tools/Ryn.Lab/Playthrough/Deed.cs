namespace Ryn.Lab;

/// <summary>Something that the playthrough must have done at least once.</summary>
/// <param name="Try">Does it if it can be done now, and tells whether the game's records show that it worked.</param>
/// <param name="IsHabit">It is done at every sitting, not only until it has worked.</param>
public sealed record Deed(string Name, Func<bool> Try, bool IsHabit = false);
