namespace Ryn.Desktop;

/// <summary>A reason why the game cannot start, worded for whoever started it.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>The same in the player's words, where it deserves a box on the screen.</summary>
    public string? Notice { get; init; }
}
