namespace Ryn;

/// <summary>The places of <see cref="RunTimeData.ManyNum"/>.</summary>
public static class NumIndex
{
    public const int PetWorkRefreshes = 0;
    public const int Servants = 1;
    public const int ElementArrayLevel = 2;
    public const int SpiritEnergy = 3;
    public const int RumoursLeft = 4;
    public const int GrowChapter = 5;
    public const int AltarPoints = 7;

    /// <summary>Each automatic job keeps the item id of its tool (below 1 for none). The place after each is unused.</summary>
    public const int AutoFishTool = 8;

    public const int AutoMineTool = 10;
    public const int AutoHerbTool = 12;
    public const int BattleSpeed = 14;
    public const int PetForestEntries = 15;
    public const int PetSacrificePoints = 16;

    /// <summary>The day's three meals follow one another: 0 is open, a negative value claimed.</summary>
    public const int FirstMeal = 17;

    public const int SecondMeal = 18;
    public const int ThirdMeal = 19;
}
