namespace Ryn;

/// <summary>Which ore a successful dig brings up. A better pick widens the rare veins, and from some tier on reaches one more.</summary>
public static class OreTable
{
    public static readonly string[] Fish0 = ["石头", "铁矿石", "铜矿石", "石英", "银矿石", "云母", "金矿石", "孔雀石", "金刚石"];
    public static readonly string[] Fish1 = ["石头", "铁矿石", "铜矿石", "石英", "银矿石", "云母", "乌金矿石", "孔雀石", "玄铁矿石", "金刚石"];
    public static readonly string[] Fish2 = ["石头", "石英", "银矿石", "云母", "金矿石", "乌金矿石", "寒铁矿石", "孔雀石", "玄铁矿石", "金刚石", "陨石"];

    private const float Rest = float.PositiveInfinity;

    private static readonly float[] Bonuses = [0, 0.015f, 0.035f, 0.06f];

    public static float Bonus(int tier) => tier == ToolSave.None ? 0 : Bonuses[tier];

    /// <summary>The ore for a draw from 0 to 1; the lower the draw, the rarer.</summary>
    public static string Ore(int mine, int tier, float draw)
    {
        var ores = Veins(mine, tier, Bonus(tier)).First(vein => draw < vein.Below).Ores;
        return ores.Length == 1 ? ores[0] : Rng.Pick(ores);
    }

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
