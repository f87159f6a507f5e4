namespace Ryn;

/// <summary>What a save file or text turned out to hold.</summary>
public enum SaveFound
{
    /// <summary>A save that this version can load.</summary>
    Sound,

    /// <summary>Nothing at all, as a power cut can leave the file.</summary>
    Empty,

    /// <summary>Missing, unreadable, or less than every character of its version holds.</summary>
    Damaged,

    /// <summary>A save of a later version of the game, which this one must neither load nor write over.</summary>
    Later,
}
