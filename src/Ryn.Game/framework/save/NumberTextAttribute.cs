namespace Ryn;

/// <summary>
/// Marks a text that the game keeps a number in, and reads back with a plain parse whenever it counts with it. A saved one that holds
/// no such number would throw at the first count, so it is a flaw of the save.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NumberTextAttribute(bool whole = true) : Attribute
{
    /// <summary>Whether the number is read as a whole one; otherwise as a finite fraction, and an empty text counts as 0.</summary>
    public bool Whole { get; } = whole;

    public bool Holds(string text) => Whole ? int.TryParse(text, out _) : text.Length == 0 || (float.TryParse(text, out var number) && float.IsFinite(number));
}
