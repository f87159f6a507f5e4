namespace Ryn;

/// <summary>What a mission pays when it is completed.</summary>
public sealed class MissionReward
{
    public List<StringToInt> Items = [];

    /// <summary>Template names, each with the quality of the piece rather than a count.</summary>
    public List<StringToInt> Equipments = [];

    public int EXP;
    public int Money;
    public int GodMoney;
    public int Fame;
    public int Good;
    public List<StringToInt> Feelings = [];
    public List<StringToInt> Specials = [];
}
