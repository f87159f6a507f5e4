/*
 * Decides what a dig yields from tables of rising upper bounds. Ore has Veins build the table for
 * the mine and tier, takes the first vein whose bound lies above the draw, and picks among its
 * ores if it has several. RollMiss leaves the choice to Miss.Roll and its own table.
 */
namespace Ryn;

/// <summary>
/// What a dig brings up: on success an ore, where a better pick widens the rare veins and from some tier on reaches one more;
/// otherwise perhaps a small find.
/// </summary>
public static class OreTable
{
    /// <summary>
    /// Veins takes slices of these three arrays by position, for example Fish0[3..5] for the fourth
    /// and fifth names, so reordering them changes which ores come up.
    /// </summary>
    public static readonly string[] Fish0 = ["石头", "铁矿石", "铜矿石", "石英", "银矿石", "云母", "金矿石", "孔雀石", "金刚石"];
    public static readonly string[] Fish1 = ["石头", "铁矿石", "铜矿石", "石英", "银矿石", "云母", "乌金矿石", "孔雀石", "玄铁矿石", "金刚石"];
    public static readonly string[] Fish2 = ["石头", "石英", "银矿石", "云母", "金矿石", "乌金矿石", "寒铁矿石", "孔雀石", "玄铁矿石", "金刚石", "陨石"];

    /// <summary>
    /// The bound of each table's last vein. It exceeds any draw, so First in Ore always finds a
    /// match instead of throwing.
    /// </summary>
    private const float Rest = float.PositiveInfinity;

    /// <summary>
    /// Indexed by tier, 0 to 3; a higher tier needs an entry here.
    /// </summary>
    private static readonly float[] Bonuses = [0, 0.015f, 0.035f, 0.06f];

    private static readonly Miss[] Misses =
    [
        Miss.Line(0.3f, "你的镐子上空无一物。"),
        Miss.Line(0.37f, "你挖到了一堆沙子。"),
        Miss.Line(0.46f, "矿石很硬，你挖的力气过大，不小心把矿石弄碎，令你懊悔不已。"),
        Miss.Line(0.53f, "你累的不行，歇了一会。"),
        Miss.Line(0.63f, "你挖了半天，却发现挖错了地方。"),
        Miss.Money(0.75f, 10, 30, "你挖到了一些破烂古董，你卖给收古董的换了一点钱。"),
        Miss.Item(0.83f, ItemName.ThinParcel, "你挖到了一个不知道被谁埋在地下的包裹。"),
        Miss.Item(0.92f, ItemName.Stone, "你挖到了一块{0}"),
        Miss.Line(0.96f, "你挖到了一个宝箱，你迫不及待地打开却发现里面的东西早已被风化了……"),
        Miss.Item(0.98f, "初级镐子", "你发现了一个别人落下的{0}"),
        Miss.Item(Miss.Otherwise, "初级矿车", "你挖到了一个{0}"),
    ];

    /// <summary>
    /// None is sorted out before the lookup, as it stands for no pick and not for a place in the
    /// array.
    /// </summary>
    public static float Bonus(int tier) => tier == ToolSave.None ? 0 : Bonuses[tier];

    /// <summary>Grants what a missed dig turns up, if anything, and returns the line for the log.</summary>
    public static string RollMiss() => Miss.Roll(0.88f, "你没有挖到任何东西……", Misses);

    /// <summary>The ore for a draw from 0 to 1; the lower the draw, the rarer.</summary>
    public static string Ore(int mine, int tier, float draw)
    {
        // For mine 0 and tier 1 the bonus is 0.015, so the first bounds are 0.0575 and 0.14: a
        // draw of 0.05 gives the first ore and 0.1 the second. A draw equal to a bound belongs to
        // the next vein.
        var ores = Veins(mine, tier, Bonus(tier)).First(vein => draw < vein.Below).Ores;
        return ores.Length == 1 ? ores[0] : Rng.Pick(ores);
    }

    /// <summary>
    /// A vein's chance is its bound less the one before, so bounds must rise down each table. Later
    /// bounds take a larger share of b, which widens the veins at the cost of the last. In mine 0,
    /// tier 3 (b = 0.06) moves the bound before Rest from 0.58 to 0.67, and common ores drop from
    /// 0.42 to 0.33.
    /// </summary>
    private static Vein[] Veins(int mine, int tier, float b) => (mine, tier) switch
    {
        (0, < 1) =>
        [
            new(0.06f + b / 2, "孔雀石"), new(0.16f + b / 1.5f, "金矿石"), new(0.3f + b / 1.2f, "云母"),
            new(0.5f + b, Fish0[3..5]), new(Rest, Fish0[..3]),
        ],
        (0, _) =>
        [
            new(0.05f + b / 2, "金刚石"), new(0.13f + b / 1.5f, "孔雀石"), new(0.23f + b / 1.2f, "金矿石"), new(0.38f + b, "云母"),
            new(0.58f + 1.5f * b, Fish0[3..5]), new(Rest, Fish0[..3]),
        ],
        (1, < 2) =>
        [
            new(0.05f + b / 2, "玄铁矿石"), new(0.12f + b / 1.5f, "孔雀石"), new(0.25f + b / 1.2f, "乌金矿石"), new(0.35f + b, "云母"),
            new(0.6f + 1.5f * b, Fish1[3..5]), new(Rest, Fish1[..3]),
        ],
        (1, _) =>
        [
            new(0.05f + b / 2, "金刚石"), new(0.11f + b / 1.5f, "玄铁矿石"), new(0.19f + b / 1.2f, "孔雀石"), new(0.28f + b, "乌金矿石"),
            new(0.38f + 1.25f * b, "云母"), new(0.58f + 1.5f * b, Fish1[3..5]), new(Rest, Fish1[..3]),
        ],
        (_, < 2) =>
        [
            new(0.05f + b / 2, "金刚石"), new(0.12f + b / 1.5f, "玄铁矿石"), new(0.2f + b / 1.2f, "孔雀石"),
            new(0.38f + b, Fish2[5..7]), new(0.6f + 1.2f * b, Fish2[3..5]), new(0.9f + 1.2f * b, Fish2[1..3]), new(Rest, "石头"),
        ],
        _ =>
        [
            new(0.035f + b / 2, "陨石"), new(0.09f + b / 1.5f, "金刚石"), new(0.15f + b / 1.25f, "玄铁矿石"), new(0.22f + b / 1.15f, "孔雀石"),
            new(0.38f + b, Fish2[5..7]), new(0.6f + 1.2f * b, Fish2[3..5]), new(0.9f + 1.3f * b, Fish2[1..3]), new(Rest, "石头"),
        ],
    };

    private sealed record Vein(float Below, params string[] Ores);
}
