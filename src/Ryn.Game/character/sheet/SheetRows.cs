/*
 * Holds the tables that the character sheet is built from, and turns the player's figures into
 * text. A row pairs a caption with a function, so the tables are built once while the figures are
 * read anew whenever a row's function is called. Most functions read the Npc they are given, but
 * stamina, fame and the states come from the game's own data. Statistics work differently: a key's
 * position in StatisticsKeys is the index that GetStatisticsValue takes.
 */
namespace Ryn;

/// <summary>The rows of the character sheet: what each is called and how its figure is written.</summary>
public static class SheetRows
{
    /// <summary>
    /// The number after each title is the count of grid columns, not of rows.
    /// </summary>
    public static readonly Group[] Fighting =
    [
        new("根基", 2,
        [
            ("生命", t => $"{t.Hp:f2}/{t.MaxHp:f2}"), ("内力", t => $"{t.Mp:f2}/{t.MaxMp:f2}"),
            ("体力", _ => $"{GameData.RTData.Tp}/{GameData.RTData.MaxTp}"), ("速度", t => $"{t.Speed:f2}"),
            ("体质", t => $"{t.Strength}"), ("力量", t => $"{t.Force}"), ("感知", t => $"{t.Sense}"), ("敏捷", t => $"{t.Agile}"),
        ]),
        new("攻守", 2,
        [
            ("攻击", t => $"{t.Attack:f2}"), ("防御", t => $"{t.Defend:f2}"),
            ("攻击加成", t => Percent(t.AttackAdd)), ("防御加成", t => Percent(t.DefendAdd)),
            ("真实伤害", t => $"{t.TrueDemage:f2}"), ("真实护甲", t => $"{t.TrueDefend:f2}"),
            ("命中", t => Percent(t.Hit)), ("闪避", t => Percent(t.Dodge)), ("暴击", t => Percent(t.Crit)), ("暴伤", t => Percent(t.CritDemage)),
        ]),
        new("抗性", 3,
        [
            ("晕眩", t => Percent(t.DizzyResist)), ("混乱", t => Percent(t.ConfuseResist)), ("虚弱", t => Percent(t.WeakResist)),
            ("脆弱", t => Percent(t.FragileResist)), ("中毒", t => Percent(t.PoisonResist)), ("外伤", t => Percent(t.WaiHurtResist)),
            ("内伤", t => Percent(t.NeiHurtResist)), ("沉默", t => Percent(t.SilentResist)), ("迟缓", t => Percent(t.SlowResist)),
        ]),
    ];

    public static readonly Group[] Living =
    [
        new("元素", 4,
        [
            ("金", t => $"{t.Gold}"), ("木", t => $"{t.Wood}"), ("水", t => $"{t.Water}"), ("火", t => $"{t.Fire}"),
            ("土", t => $"{t.Soil}"), ("风", t => $"{t.Wind}"), ("雷", t => $"{t.Thunder}"),
        ]),
        new("禀赋", 3,
        [
            ("资质", t => $"{t.Smart}"), ("魅力", t => $"{t.Attractive}"), ("幸运", t => $"{t.Luck}"),
            ("正邪", t => t.Good), ("声望", _ => $"{GameData.RTData.Fame}"),
        ]),
        new("技艺", 3,
        [
            ("收集", t => $"{t.Collect}"), ("种植", t => $"{t.Plant}"), ("采矿", t => $"{t.Mine}"),
            ("烹饪", t => $"{t.Cook}"), ("口才", t => $"{t.Talk}"), ("制造", t => $"{t.Make}"),
            ("炼金", t => $"{t.Enchant}"), ("医术", t => $"{t.Cure}"), ("毒术", t => $"{t.Poison}"),
        ]),
        new("状态", 5, [.. new[] { "饱腹", "暖胃", "足劲", "焕发", "醒神", "醉酒", "伤食", "异味", "外伤", "内伤" }.Select(State)]),
    ];

    /// <summary>In the order of <see cref="StatIndex"/>.</summary>
    public static readonly string[] StatisticsKeys =
    [
        "总游戏时长", "冒险战斗次数", "副本胜利次数", "挑战胜利次数", "无尽胜利次数", "战斗胜利次数", "战斗失败次数", "逃跑次数",
        "造成的最大伤害", "遭受的最大伤害", "造成的总伤害", "遭受的总伤害",
        .. Enum.GetValues<ItemQuality>().Select(quality => $"获得过的{ItemMgr.GetQualityName(quality)}级装备数量"),
        "完成的日常合约次数", "完成的悬赏合约次数", "暗取次数",
    ];

    /// <summary>
    /// The index must fit both StatisticsKeys and the stored Statistics. The keys include one entry
    /// per ItemQuality, so another quality would shift the keys behind it.
    /// </summary>
    public static string GetStatisticsValue(int index)
    {
        var value = GameData.RTData.Statistics[index];
        // Figures that Show writes without a point are kept as they are, and the others are cut to
        // two decimals.
        if (index != StatIndex.SecondsPlayed)
            return value.Show().Contains('.') ? $"{value:f2}" : value.Show();
        // Rounding first keeps 59.7 seconds from showing as 59, since the parts of a TimeSpan drop
        // fractions. 93784 seconds become 1 day, 2 hours, 3 minutes and 4 seconds.
        var played = TimeSpan.FromSeconds(MathF.Round(value));
        return $"{played.Days}天{played.Hours}小时{played.Minutes}分{played.Seconds}秒";
    }

    /// <summary>
    /// Takes a share, not a percentage: 0.125 is written as 12.50%.
    /// </summary>
    private static string Percent(float share) => $"{share * 100:f2}%";

    /// <summary>
    /// A state that the player doesn't have in the list counts as 0. The Npc passed in is ignored.
    /// </summary>
    private static (string, Func<Npc, string>) State(string name) => (name, _ => $"{GameData.playerData.States.Find(state => state.From == name)?.To ?? 0}");

    /// <summary>Rows under one heading; each figure is read from the player's totals.</summary>
    public sealed record Group(string Title, int Columns, (string Caption, Func<Npc, string> Value)[] Rows);
}
