namespace Ryn;

/// <summary>The places of <see cref="RunTimeData.Statistics"/>.</summary>
public static class StatIndex
{
    public const int SecondsPlayed = 0;
    public const int ExploreBattles = 1;
    public const int DungeonWins = 2;
    public const int ChallengeWins = 3;
    public const int EndlessWins = 4;
    public const int BattleWins = 5;
    public const int BattleLosses = 6;
    public const int Escapes = 7;
    public const int MaxDamageDealt = 8;
    public const int MaxDamageTaken = 9;
    public const int TotalDamageDealt = 10;
    public const int TotalDamageTaken = 11;

    /// <summary>The first of seven places, one for each <see cref="ItemQuality"/>: add the quality.</summary>
    public const int EquipsGained = 12;

    public const int DailyContracts = 19;
    public const int BountyContracts = 20;
    public const int Steals = 21;
}
