namespace Ryn;

/// <summary>The places of <see cref="PlayerData.AdNum"/>, by the reward of the ad.</summary>
public static class AdIndex
{
    public const int Money = 0;
    public const int GodMoney = 1;
    public const int EquipBox = 2;
    public const int WeaponBox = 3;

    /// <summary>Limited by a cool-down and not by a daily count.</summary>
    public const int Stamina = 4;
}
