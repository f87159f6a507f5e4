namespace Ryn;

/// <summary>The single drops of a beaten enemy. Each test draws afresh, and only when those before it have failed.</summary>
public static class DropTable
{
    private const int LevelReach = 5;
    private const string Cargo = "货物", SmallTusk = "小型野猪牙", LargeTusk = "大型野猪牙", BoarHide = "野猪皮";
    private const string Guardian = "守护者", PetShard = "宠物碎片", PlainPetShard = "无属性宠物碎片";

    private static readonly string[] Elements = ["金之", "木之", "水之", "火之", "土之", "风之", "雷之"];

    /// <summary>The goods and trophies that enemies leave, and the tower's token.</summary>
    public static IEnumerable<string> NamedDrops =>
        [Cargo, ItemName.TowerToken, SmallTusk, LargeTusk, BoarHide, PlainPetShard, .. Elements.Select(element => element + PetShard)];

    public static bool Chance(float p) => Rng.Value < p;

    public static bool IsEnhanceShard(ItemBase item) => item.Name.Contains("强化碎片");

    public static bool IsMaterial(ItemBase item) => IsEnhanceShard(item) || item.Kind == ItemKind.Forging;

    public static string? Purse(int level) =>
        Chance(0.01f + 0.001f * level)
            ? FirstHit((0.3f, "瘪瘪的钱包"), (0.6f, ItemName.ThinParcel), (0.8f, "鼓鼓的钱包")) ?? ItemName.FatParcel
            : null;

    public static string? Goods(int level) => level <= 49 && Chance(0.04f) ? Cargo : null;

    /// <summary>What only the enemy of this very name leaves behind.</summary>
    public static (string? Name, int Num) Trophy(string enemy) => enemy switch
    {
        "野猪" => (FirstHit((0.2f, SmallTusk), (0.2f, LargeTusk), (0.05f, BoarHide)), 1),
        "野猪王" => (FirstHit((0.3f, LargeTusk), (0.15f, BoarHide)), 1),
        "小野猪" => (FirstHit((0.4f, SmallTusk), (0.05f, LargeTusk)), 1),
        "五行守护者" => (Chance(0.5f) ? PlainPetShard : Rng.Pick(Elements) + PetShard, Rng.Range(1, Rng.Range(2, Rng.Range(4, 6)))),
        _ when Array.Find(Elements, element => element + Guardian == enemy) is { } own => (Chance(0.5f) ? PlainPetShard : own + PetShard, 1),
        _ => (null, 0),
    };

    /// <summary>The ids of the equipment templates near a level, or of the highest ones when none is near.</summary>
    public static List<int> EquipCandidates(int level)
    {
        var near = TemplatesNear(level);
        return near.Count > 0 ? near : TemplatesNear(GameData.internalData.Equips.Max(template => template.Level));
    }

    private static List<int> TemplatesNear(int level) =>
        [.. GameData.internalData.Equips.Where(template => Math.Abs(template.Level - level) <= LevelReach).Select(template => template.Id)];

    private static string? FirstHit(params (float Chance, string Name)[] cascade) => cascade.FirstOrDefault(step => Chance(step.Chance)).Name;
}
