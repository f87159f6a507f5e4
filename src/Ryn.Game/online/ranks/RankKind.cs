namespace Ryn;

/// <summary>The boards, by the numbers that the server knows them by.</summary>
public static class RankKind
{
    public const int Level = 0;
    public const int BattlePower = 1;
    public const int Equip = 2;
    public const int Perception = 3;
    public const int Endless = 4;
}
