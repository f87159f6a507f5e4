namespace Ryn.Lab;

/// <summary>Marks a method that takes a fresh <see cref="GameHarness"/> to one screen of the gallery.</summary>
public sealed class ShotAttribute(string name) : NamedJobAttribute(name);
