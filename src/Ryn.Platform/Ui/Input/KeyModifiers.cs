namespace Ryn.Platform;

/// <summary>The keys held with a key; <see cref="Command"/> is Ctrl, or ⌘ on a Mac.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Command = 2 }
