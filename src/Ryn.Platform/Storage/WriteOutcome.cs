namespace Ryn.Platform;

/// <summary>How one write of a file ended: <see cref="Error"/> is null when the file holds the new contents.</summary>
public readonly record struct WriteOutcome(string Name, Exception? Error);
