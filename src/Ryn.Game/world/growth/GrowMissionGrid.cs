namespace Ryn;

/// <summary>One goal of a chapter. Activities count towards it by its name; its id is its position in the chapter.</summary>
public sealed class GrowMissionGrid : ObjectBase
{
    public int NeedCount;
    public string Description = "";
    public StringToInt[] Rewards = new StringToInt[2];
}
