namespace Ryn.Platform;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Lets a click switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
