namespace Ryn;

/// <summary>One exploration map.</summary>
public sealed class ExploreData
{
    /// <summary>Where a new character explores.</summary>
    public const string FirstMap = "虾米村";

    public string Name = "";

    /// <summary>The landscape that the duels are fought in.</summary>
    public string Region = "";

    /// <summary>Items, each with its chance of dropping after a won duel.</summary>
    public List<StringToFloat> Reward = [];

    /// <summary>The enemies met here.</summary>
    public List<string> Content = [];

    public static ExploreData? Find(string? name) => GameData.internalData.Explores.FindLast(map => map.Name == name);

    /// <summary>A map can be chosen once the one before it is cleared. The first has none before it and stands in for that itself.</summary>
    public static bool CanChoose(int position) => GameData.internalData.Explores[Math.Max(position - 1, 0)].IsCleared();

    public string Landscape() => "Landscapes/Banner/" + Region;

    /// <summary>How many of its enemies the player has beaten at least once.</summary>
    public int Beaten() => GameData.playerData.Explore.GetValueOrDefault(Name)?.Count ?? 0;

    public bool IsCleared() => Beaten() >= Content.Count;
}
