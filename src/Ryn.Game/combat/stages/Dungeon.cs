namespace Ryn;

/// <summary>A dungeon as its list describes it: the enemies of its three waves, by name.</summary>
[ListRow(ListName)]
public sealed class Dungeon
{
    public const string ListName = "Dungeons";

    public string Name = "", Description = "";

    /// <summary>Whose banner lies behind the entry.</summary>
    public string Region = "";

    public List<string> Enemys = [], Enemys1 = [], Enemys2 = [];
}
