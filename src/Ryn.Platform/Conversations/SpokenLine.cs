namespace Ryn.Platform;

/// <summary>A line as the player gets it, with its variables filled in.</summary>
public sealed record SpokenLine(Speaker Speaker, string Text, Sprite? Portrait, AudioClip? Voice);
