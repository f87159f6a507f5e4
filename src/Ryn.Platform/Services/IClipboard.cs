namespace Ryn.Platform;

/// <summary>The system's clipboard, as far as text goes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a game without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
