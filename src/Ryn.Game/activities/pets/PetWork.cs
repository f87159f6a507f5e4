namespace Ryn;

/// <summary>A job on the pets' board. Its id is that of the pet doing it, or -1 while it is free.</summary>
public sealed partial class PetWork : ObjectBase
{
    public string PetName = "";

    /// <summary>The element asked for, or -1 for any.</summary>
    public int PetType;

    public int Level;
    public DateTime FinishTime;
    public int Hours;
    public List<StringToInt> Rewards = [];
    public int CompleteTimes;
}
