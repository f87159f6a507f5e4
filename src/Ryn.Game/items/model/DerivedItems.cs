/*
 * Computes item definitions from a small gem table and from the loaded characters and techniques.
 * Each group has its own id range: a gem's id follows from its family and level, a card's or
 * book's from the id of its source. GemFamilies makes its gems anew whenever it is enumerated,
 * while CardsAndBooks builds its whole list at once.
 */
namespace Ryn;

/// <summary>The items that are worked out at start-up, not written in the tables: gems, idle cards and the books that teach.</summary>
public static class DerivedItems
{
    public const int GemLevels = 14;
    public const int FirstGemId = 1500;
    /// <summary>
    /// Nine attributes of 14 levels make 126 gems, 1500 to 1625. This must be changed along with
    /// the gem table or GemLevels.
    /// </summary>
    public const int LastGemId = 1625;
    public const int FirstGongFaBookId = 2000;
    /// <summary>
    /// The range before this leaves 200 ids for technique books, and this one leaves 300 before the
    /// idle cards. A larger source id would run into the next range.
    /// </summary>
    public const int FirstSkillBookId = 2200;
    public const int FirstIdleCardId = 2500;

    private const float Weight = 0.01f;

    /// <summary>
    /// The position of a row decides its gems' ids, and bags hold items by id. A new attribute
    /// therefore belongs at the end, or existing gems would turn into others.
    /// </summary>
    private static readonly (string Attribute, float First, float Step)[] GemValues =
    [
        ("生命", 50, 50), ("内力", 50, 50), ("速度", 2.5f, 2.5f), ("暴伤", 0.01f, 0.005f),
        ("暴击", 0.002f, 0.001f), ("闪避", 0.002f, 0.001f), ("命中", 0.002f, 0.001f), ("攻击", 10, 10), ("防御", 10, 10),
    ];

    // By quality.
    private static readonly int[] GongFaBookPrices = [4000, 8000, 15000, 50000, 100000, 200000, 600000];
    private static readonly int[] SkillBookPrices = [5000, 10000, 30000, 100000, 200000, 400000, 1000000];

    /// <summary>For each attribute, its gems from the lowest level up.</summary>
    public static IEnumerable<IEnumerable<ItemBase>> GemFamilies() =>
        GemValues.Select((_, family) => Enumerable.Range(1, GemLevels).Select(level => Gem(family, level)));

    public static IEnumerable<ItemBase> CardsAndBooks(InternalData tables) =>
        [.. tables.Npcs.Select(IdleCard), .. tables.GongFas.Select(GongFaBook), .. tables.Skills.Select(SkillBook)];

    /// <summary>
    /// Family 2 at level 3 gets id 1500 + 28 + 2 = 1530, quality 1 and a value of 2.5 + 2.5 * 2 =
    /// 7.5. It costs 4500 and sells for 45, as the explicit sell price overrides the usual tenth.
    /// Two levels share each quality, so level 14 reaches 6.
    /// </summary>
    private static ItemBase Gem(int family, int level)
    {
        var (attribute, first, step) = GemValues[family];
        return new ItemBase
        {
            Id = FirstGemId + GemLevels * family + level - 1,
            Name = $"{level}级{attribute}宝石",
            Kind = ItemKind.Gem,
            ItemType = ItemType.MATERIAL,
            Quality = (ItemQuality)((level - 1) / 2),
            Weight = Weight,
            MaxNum = 500,
            Description = "镶嵌的材料。",
            BuyPrice = level * level * 500,
            SellPrice = level * level * 5,
            Effect = [new() { From = ItemEffect.SocketPrefix + attribute, To = first + step * (level - 1) }],
        };
    }

    public static ItemBase IdleCard(Npc npc)
    {
        // Each quality step adds a tenth. Level 10 at quality 0 gives 1100 experience and a price
        // of 666, the fraction being dropped.
        var exp = (1 + 0.1f * (int)npc.Quality) * (100 * npc.Level + 100);
        return new ItemBase
        {
            Id = FirstIdleCardId + npc.Id,
            Name = npc.Name + ItemKind.IdleCard,
            Kind = ItemKind.IdleCard,
            ItemType = ItemType.PIECE,
            Quality = npc.Quality,
            Weight = Weight,
            MaxNum = 999,
            Description = "挂机碎片，可用于经验吸收",
            BuyPrice = (int)(exp / 1.65f),
            Effect = [new() { From = ItemEffect.AbsorbExp, To = exp }, new() { From = ItemEffect.AbsorbHours, To = 12 }],
        };
    }

    public static ItemBase GongFaBook(GongFaData gongFa) => Book(
        FirstGongFaBookId + gongFa.Id, gongFa.Name, gongFa.Quality, ItemKind.GongFaBook, ItemEffect.LearnGongFa, GongFaBookPrices);

    public static ItemBase SkillBook(SkillData skill) => Book(
        FirstSkillBookId + skill.Id, skill.Name, skill.Quality, ItemKind.SkillBook, ItemEffect.LearnSkill, SkillBookPrices);

    /// <summary>
    /// The quality's number indexes the prices, so a quality above 6 would throw. The book keeps
    /// the technique's bare name, by which the icon code finds the technique again.
    /// </summary>
    private static ItemBase Book(int id, string name, ItemQuality quality, string kind, string effect, int[] prices) => new()
    {
        Id = id,
        Name = name,
        Kind = kind,
        ItemType = ItemType.BOOK,
        Quality = quality,
        Weight = Weight,
        MaxNum = 50,
        Description = $"{kind}，可用于{effect}",
        BuyPrice = prices[(int)quality],
        Effect = [new() { From = effect }],
    };
}
