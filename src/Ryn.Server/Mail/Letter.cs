namespace Ryn.Server;

/// <summary>One mail as the game reads it.</summary>
internal sealed class Letter
{
    public long Id { get; init; }
    public int IsNew { get; init; }
    public int Area { get; init; }
    public string Account { get; init; } = "";
    public string Time { get; init; } = "";
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";

    /// <summary>The JSON of the attachments, or empty.</summary>
    public string Items { get; init; } = "";
}
