namespace Ryn;

/// <summary>The places of <see cref="RunTimeData.AchievementNum"/>: achievement ids, in runs that follow one measure.</summary>
public static class AchievementIndex
{
    public const int FirstMoney = 0;
    public const int LastMoney = 4;
    public const int FirstLevel = 5;
    public const int LastLevel = 8;
    public const int FirstHoursPlayed = 9;
    public const int LastHoursPlayed = 11;
    public const int DailyContracts = 12;
    public const int BountyContracts = 13;
    public const int EndlessLayer = 14;
}
