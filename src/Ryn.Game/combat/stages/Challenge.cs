namespace Ryn;

/// <summary>A challenge as its list describes it: one enemy, and how many of it may come.</summary>
[ListRow(ListName)]
public sealed class Challenge
{
    public const string ListName = "Challenges";

    public string Enemy = "", Description = "";
    public int MinNum = 2, MaxNum = 4;
}
