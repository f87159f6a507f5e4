namespace Ryn;

/// <summary>What a person says on catching the player's hand in their bag.</summary>
[ListRow(ListName)]
public sealed class StealRetort
{
    public const string ListName = "StealRetorts";

    public string Name = "";
    public string Line = "";
}
