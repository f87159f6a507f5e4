namespace Ryn;

/// <summary>What the altar makes of the pieces that it is fed.</summary>
internal static class AltarTable
{
    public static readonly float[] RewardRates = [0, 0, 0.1f, 0.6f, 0.2f, 0.05f, 0.015f];

    /// <summary>The qualities that it accepts, from <see cref="ItemQuality.NICE"/> up.</summary>
    private static readonly (int Points, string Remark)[] Meals =
        [(1, "祭坛感觉一般。"), (2, "祭坛感觉还不错。"), (8, "祭坛感觉很好。"), (15, "祭坛非常满意。"), (30, "祭坛无比惊喜。")];

    public static (int Points, string Remark) Meal(ItemQuality quality) => Meals[quality - ItemQuality.NICE];

    /// <summary>Perfect pieces are never fed in bulk.</summary>
    public static ItemQuality BulkQuality(int kind) => kind is >= 1 and <= 3 ? ItemQuality.NICE + kind : ItemQuality.NICE;

    /// <summary>What recycling pays for a legendary or a perfect piece.</summary>
    public static (int Fame, int GodMoney) Refund(ItemQuality quality) => quality == ItemQuality.PERFECT ? (3000, 10) : (1000, 4);
}
