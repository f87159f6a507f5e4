namespace Ryn.Platform;

/// <summary>How a node places its children.</summary>
public enum Flow
{
    /// <summary>One over the other, each at its anchor.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In rows of equally wide cells.</summary>
    Grid,

    /// <summary>In a row that goes on below when it is full.</summary>
    Wrap,
}
