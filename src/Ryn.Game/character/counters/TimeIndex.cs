namespace Ryn;

/// <summary>The places of <see cref="PlayerData.ManyTime"/>: each holds the moment when a wait ends.</summary>
public static class TimeIndex
{
    public const int StaminaAd = 3;
    public const int CloudUpload = 4;
    public const int AutoFish = 5;
    public const int AutoMine = 6;
    public const int AutoHerb = 7;
    public const int PetForestRefill = 8;
}
