namespace Ryn;

/// <summary>What one rewarded video shows: a couplet over a region's landscape.</summary>
[ListRow(ListName)]
public sealed class AdVerse
{
    public const string ListName = "AdVerses";

    public string Region = "";
    public string Text = "";
}
