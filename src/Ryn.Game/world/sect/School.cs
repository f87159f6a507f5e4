namespace Ryn;

/// <summary>One of the sects that the player may join.</summary>
[ListRow(ListName)]
public sealed class School
{
    public const string ListName = "Schools";

    private static readonly (string Suffix, int Position)[] ArtKinds = [("心法", 0), ("真经", 1), ("体术", 1), ("秘籍", 2), ("秘术", 2), ("绝学", 3)];

    public SchoolTypeEnum Type;
    public string Region = "";
    public string Tint = "";
    public string Introduction = "";

    public static IReadOnlyList<School> All => ContentList.Load<School>(ListName);

    public string Name => Npc.SchoolName(Type);

    /// <summary>The techniques that it teaches, each with the position that it needs.</summary>
    public IEnumerable<(string Name, int Position)> Arts => ArtKinds.Select(kind => (Name[..2] + kind.Suffix, kind.Position));

    public string Emblem => GameData.GFIcon + Arts.First().Name;

    public string Banner => "Landscapes/Banner/" + Region;

    public static School? Of(SchoolTypeEnum type) => All.FirstOrDefault(school => school.Type == type);
}
