namespace Ryn.Platform;

/// <summary>One line of a block.</summary>
public abstract record Command
{
    public Block Block { get; internal set; } = null!;

    /// <summary>The position within the block.</summary>
    public int Index { get; internal set; }

    /// <summary>The line of the script, counted from 1.</summary>
    public int Line { get; internal set; }

    /// <summary>The block that the command may lead to.</summary>
    public string? Destination => (this as Menu)?.Target ?? (this as Branch)?.Target;

    /// <summary>Shows a line and waits for the player.</summary>
    public sealed record Say(string Speaker, string Text) : Command
    {
        public Sprite? Portrait { get; set; }
        public AudioClip? Voice { get; set; }
    }

    /// <summary>Adds an option to the menu that is shown when the block has ended.</summary>
    public sealed record Menu(string Text, string Target) : Command;

    public sealed record Call(string Name, IReadOnlyList<string> Arguments) : Command;

    public sealed record Set(string Variable, object Value) : Command;

    /// <summary>Leaves for another block: always, or only when a variable is as <paramref name="When"/> says.</summary>
    public sealed record Branch(string Target, string? Variable = null, bool When = true) : Command;
}
