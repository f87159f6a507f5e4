using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ryn;

/// <summary>
/// What every character holds from the moment it is made. A save that holds less was emptied or edited, not played: taken for the
/// character, it would start a blank one that the next minute's write puts over the good backup. So it is as damaged as a garbled file,
/// wherever it is about to be loaded from: the save, the backup or the cloud.
/// </summary>
public static class SaveEssentials
{
    /// <summary>How a save is read: a counter whose key is missing would load as 0, so every counter must be there.</summary>
    public static JsonSerializerOptions Reading { get; } = new(JsonCodec.Finite)
    {
        TypeInfoResolver = JsonCodec.Finite.TypeInfoResolver!.WithAddedModifier(RequireEveryCounter),
    };

    /// <summary>The first thing that the save lacks, or null when it holds all that a new character has.</summary>
    /// <param name="running">The counters of the running game, whose arrays no saved one may outgrow.</param>
    public static string? Lack(SaveData save, RunTimeData running)
    {
        var (player, counters) = (save.Player, save.ExtraData);
        (string What, bool Held)[] essentials =
        [
            ("a name", !string.IsNullOrWhiteSpace(player.Name)),
            ("the player's id", player.Id >= GameManager.FirstPlayerId),
            ("a scene to stand in", !string.IsNullOrEmpty(player.NowScene)),
            ("the people of the world", player.SceneNpc.Count > 0),
            ("the shops' stocks", player.Trades.Count > 0),
            ("every hatching slot", player.Hatchs.Count >= GameManager.HatchSlots),
            ("each of the player's arrays at its full length", HasFullArrays(player)),
            ("each array of counters", HasEveryCounterArray(counters)),
            ("no array of counters longer than the game's", counters.Fits(running)),
        ];
        return essentials.FirstOrDefault(essential => !essential.Held).What is { } missing ? $"it lacks {missing}" : null;
    }

    private static void RequireEveryCounter(JsonTypeInfo type)
    {
        if (type.Type != typeof(SaveExtra))
            return;
        foreach (var member in type.Properties)
            member.IsRequired = true;
    }

    /// <summary>The player's arrays are read by place, and a new character has them all at their full length.</summary>
    private static bool HasFullArrays(PlayerData player)
    {
        var fresh = new PlayerData();
        foreach (var member in JsonCodec.Options.GetTypeInfo(typeof(PlayerData)).Properties)
        {
            if (member.Get is { } read && read(fresh) is Array full && read(player) is Array saved && saved.Length < full.Length)
                return false;
        }

        return true;
    }

    /// <summary>A save of an earlier build may hold fewer counters, which keep their values, but every build wrote each array with some.</summary>
    private static bool HasEveryCounterArray(SaveExtra counters)
    {
        Array?[] arrays = [counters.AchievementNum, counters.HouseLevel, counters.HousePeople, counters.ManyNum, counters.TalentLevel, counters.Statistics];
        return arrays.All(array => array is { Length: > 0 });
    }
}
