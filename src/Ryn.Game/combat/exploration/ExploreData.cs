namespace Ryn;

/// <summary>One exploration map.</summary>
public sealed class ExploreData
{
    public string Name = "";

    /// <summary>Items, each with its chance of dropping after a won duel.</summary>
    public List<StringToFloat> Reward = [];

    /// <summary>The enemies met here.</summary>
    public List<string> Content = [];
}
