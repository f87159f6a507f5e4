namespace Ryn;

/// <summary>A job on the pets' board. Its id is that of the pet doing it, or -1 while it is free.</summary>
public sealed class PetWork : ObjectBase
{
    public const int NoPet = -1;
    public const int AnyElement = -1;
    public const string ExpReward = "经验";
    public const string MoneyReward = "金钱";

    public string PetName = "";

    /// <summary>The element asked for, or -1 for any.</summary>
    public int PetType;

    public int Level;
    public DateTime FinishTime;
    public int Hours;
    public List<StringToInt> Rewards = [];
    public int CompleteTimes;

    public string GetRewrd() => string.Join("，", Rewards.Select(reward => $"{reward.From}*{reward.To}"));

    public string GetNeed() => $"{(PetType == AnyElement ? "任意" : ElementName())}属性、{Level}级以上";

    public string GetTime()
    {
        if (Id == NoPet)
            return "所需小时：" + Hours;
        var left = FinishTime > GameData.NowTime ? FinishTime - GameData.NowTime : TimeSpan.Zero;
        return $"剩余小时：{(int)left.TotalHours:d2}:{left.Minutes:d2}";
    }

    /// <summary>Why the pet cannot take this job, or null if it can.</summary>
    public string? Refusal(Pet pet)
    {
        if (pet.IsWorking)
            return "该宠物已在打工中！";
        if (pet.IsEquip)
            return "该宠物正在出战中，无法为你打工！";
        if (pet.Level < Level)
            return "宠物等级不足，该打工的等级为：" + Level;
        if (PetType != AnyElement && PetType != (int)pet.PetType)
            return $"宠物属性不符，该打工要求：{ElementName()}属性";
        return null;
    }

    public void Assign(Pet pet) => (Id, FinishTime, pet.IsWorking) = (pet.Id, GameData.NowTime.AddHours(Hours), true);

    /// <summary>Sends the job's pet home, if it has one.</summary>
    public void Vacate()
    {
        PeopleManager.GetPet(Id)?.IsWorking = false;
        Id = NoPet;
    }

    private string ElementName() => PeopleManager.GetTypeName((ElementType)PetType);
}
