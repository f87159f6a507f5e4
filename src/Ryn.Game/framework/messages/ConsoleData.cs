namespace Ryn;

/// <summary>One line of the message log, with the game clock at its arrival.</summary>
public sealed record ConsoleData(DateTime Time, string Content);
