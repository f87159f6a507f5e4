/*
 * Keeps the names, qualities and levels of enemies without a template and makes a bare Npc from
 * them on request. The ranks are written by quality and flattened once into byName, which every
 * lookup uses. PeopleManager.GetNpc turns to Create when no template has the name, and RandomNpc
 * then copies the result and rolls its stats. A level of null marks a guardian, whose level is
 * worked out from the player's at the moment of creation.
 */
namespace Ryn;

/// <summary>The enemies beyond the home country, which are only a name, a quality and a level and have no template.</summary>
public static class MonsterTable
{
    /// <summary>
    /// Integer division rounds the player's level down to a multiple of this: level 37 gives
    /// guardians of 35, while level 12 gives 10, which is raised to the lowest level, 15.
    /// </summary>
    private const int GuardianLevelStep = 5;
    private const int LowestGuardianLevel = 15;

    /// <summary>
    /// A readable name for the missing level. It must stay null, since Create falls back to
    /// GuardianLevel on null and FixedLevelNames filters by comparing with it.
    /// </summary>
    private static readonly int? guardian = null;

    /// <summary>
    /// A new enemy goes under its quality. Its name must be unique across all ranks, not just
    /// within its own.
    /// </summary>
    private static readonly (ItemQuality Quality, (string Name, int? Level)[] Monsters)[] ranks =
    [
        (ItemQuality.NORMAL, [("锦鲤鱼", 23), ("姜公村民兵", 27), ("星之城守卫", 30), ("金大宝", 33), ("海之城守卫", 38), ("水箭龟", 49)]),
        (ItemQuality.GOOD,
        [
            ("姜小白", 25), ("阿裳", 28), ("追风豹", 34), ("高进", 37), ("小海星", 41), ("沧澜派女弟子", 44), ("天煞铁手", 51), ("天煞无情", 55),
        ]),
        (ItemQuality.NICE,
        [
            ("姜太虚", 29), ("鲤鱼王", 32), ("聂如风", 35), ("天罗门护法", 39), ("踏浪鲨", 43), ("田园斗士", 47), ("寒爪兽", 53),
            ("何星海", 57), ("黄土龟", 60), ("裂谷守卫", 70), ("玄武庙守卫", 80), ("玄武宗弟子", 90), ("远古盗墓者", 100),
        ]),
        (ItemQuality.RARE,
        [
            ("上古鲤鱼王", 36), ("天罗门长老", 40), ("天罗门宗主", 45), ("沈沧", 46), ("女拳斗士", 49), ("星海国师", 59), ("荒爪兽", 63),
            ("裂谷守护者", 73), ("武守正", 83), ("玄武宗护法", 93), ("军神守墓龙", 103), ("暗夜精灵", 110), ("祭坛守卫", 120), ("苍之城守卫", 130),
        ]),
        (ItemQuality.EPIC,
        [
            ("沈澜", 55), ("何星辰", 65), ("沙僧", 66), ("真沙僧", 70), ("裂谷猎杀者", 76), ("裂谷隐世者", 80), ("武守序", 86),
            ("玄武宗长老", 96), ("军神守墓者", 106), ("堕落精灵", 113), ("苍精灵", 116), ("献祭者", 123), ("吟诵者", 126),
            ("苍之城城主", 133), ("风灵鹰", 136), ("拍卖行守卫", 140), ("梅兰", 143), ("噬月狼", 150), ("天罗狼", 153),
            ("混乱之城守卫", 160), ("混乱之城城主", 163), ("骷髅士兵", 170), ("骷髅将军", 173), ("幻影巫妖", 180), ("火焰巫妖", 183),
            ("金之守护者", guardian), ("木之守护者", guardian), ("水之守护者", guardian), ("火之守护者", guardian),
            ("土之守护者", guardian), ("风之守护者", guardian), ("雷之守护者", guardian),
        ]),
        (ItemQuality.LEGENDARY,
        [
            ("武守玄", 90), ("天玄老人", 100), ("军神守护灵", 110), ("苍精灵族长", 120), ("上古魔龙", 130), ("风灵君主", 140), ("梅清", 146),
            ("梅二小姐", 150), ("噬日狼", 156), ("混乱之王", 166), ("骷髅骑士", 176), ("黑暗巫妖", 186), ("五行守护者", guardian),
        ]),
        (ItemQuality.PERFECT, [("天罗狼王", 160), ("暴乱之主", 170), ("骷髅王", 180), ("巫妖王", 190)]),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below ranks.
    /// ToDictionary throws on a repeated name, which would make the whole class unusable.
    /// </summary>
    private static readonly Dictionary<string, (ItemQuality Quality, int? Level)> byName =
        ranks.SelectMany(rank => rank.Monsters, (rank, monster) => KeyValuePair.Create(monster.Name, (rank.Quality, monster.Level))).ToDictionary();

    /// <summary>
    /// Includes the guardians.
    /// </summary>
    public static IReadOnlyCollection<string> Names => byName.Keys;

    /// <summary>All but the guardians.</summary>
    public static IEnumerable<string> FixedLevelNames => Names.Where(name => byName[name].Level != guardian);

    /// <summary>An enemy whose stats are not yet rolled. An unknown name gives a common one of level 0.</summary>
    public static Npc Create(string name) => byName.TryGetValue(name, out var row)
        ? new Npc { Name = name, Quality = row.Quality, Level = row.Level ?? GuardianLevel() }
        : new Npc { Name = name };

    // The guardians of the pet forest keep pace with the player.
    private static int GuardianLevel() => Math.Max(LowestGuardianLevel, GameData.playerData.Level / GuardianLevelStep * GuardianLevelStep);
}
