/*
 * Looks up pay and promotion terms by position, from 0 to Highest, with one table row for each.
 */
namespace Ryn;

/// <summary>What each position in a sect pays, and what it takes to rise from it.</summary>
public static class SchoolPositions
{
    public const int Highest = 8;

    private const int LevelsPerPosition = 5;

    private static readonly (int PromotionCost, int Stones, int Purses)[] Table =
    [
        (150, 100, 1), (150, 500, 4), (500, 1000, 8), (1500, 2000, 12), (5000, 3000, 16),
        (15000, 4000, 20), (50000, 5000, 40), (150000, 6000, 80), (500000, 8000, 160),
    ];

    /// <summary>
    /// Position 2 needs level 5 * 3 = 15 and 500 contribution to rise. Outside the table the cost
    /// is 0.
    /// </summary>
    public static (int Level, int Cost) Promotion(int position) =>
        (LevelsPerPosition * (position + 1), Table.ElementAtOrDefault(position).PromotionCost);

    public static List<StringToInt> SchoolWages(int level) =>
        level is < 0 or > Highest ? [] : [new(ItemName.SpiritStone, Table[level].Stones), new("500金钱", Table[level].Purses)];
}
