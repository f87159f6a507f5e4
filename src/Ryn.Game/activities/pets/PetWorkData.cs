namespace Ryn;

/// <summary>A kind of job that the pets' board may offer.</summary>
[ListRow(ListName)]
public sealed class PetWorkData : ObjectBase
{
    public const string ListName = "PetWorks";
    public const string IconFolder = "Icons/PetWorks/";

    public string PetName = "";

    /// <summary>The elements that the job may ask for; with none, any pet will do.</summary>
    public List<ElementType> PetType = [];

    public int Level;
    public int MinHour;
    public int MaxHour;
    public int MinExp;
    public int MaxExp;
    public int MinMoney;
    public int MaxMoney;

    /// <summary>A free job of this kind. The hours can reach their upper end; the rewards cannot.</summary>
    public PetWork Roll() => new()
    {
        Id = PetWork.NoPet,
        Name = Name,
        Quality = Quality,
        Level = Level,
        PetName = PetName,
        PetType = PetType.Count == 0 ? PetWork.AnyElement : (int)Rng.Pick(PetType),
        Rewards = [new(PetWork.ExpReward, Rng.Range(MinExp, MaxExp)), new(PetWork.MoneyReward, Rng.Range(MinMoney, MaxMoney))],
        Hours = Rng.Between(MinHour, MaxHour),
    };
}
