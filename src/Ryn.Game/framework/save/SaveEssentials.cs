using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ryn;

/// <summary>
/// What every character holds from the moment it is made, in the version that saved it. A save that holds less was emptied or
/// edited, not played: taken for the character, it would start a blank one that the next minute's write puts over the good backup.
/// So it is as damaged as a garbled file, wherever it is about to be loaded from: the save, the backup or the cloud. A save of an
/// earlier version lacks only what the versions after it added, and is given those at their defaults.
/// </summary>
public sealed class SaveEssentials
{
    /// <summary>The rule of this build of the game.</summary>
    public static readonly SaveEssentials Game = new(GameData.Version, SaveGrowth.History, () => new PlayerData());

    private readonly IReadOnlyList<SaveGrowth> history;
    private readonly Func<PlayerData> fresh;

    /// <summary>The counters that a version added and that the save was read with, by the record they were read into.</summary>
    private readonly ConditionalWeakTable<SaveExtra, HashSet<string>> heldCounters = new();

    /// <param name="version">The version that this build writes.</param>
    /// <param name="history">What each version up to it added.</param>
    /// <param name="fresh">A new character's player record, whose arrays have this build's lengths.</param>
    /// <exception cref="ArgumentException">A growth names nothing that is saved, or a version after this one.</exception>
    public SaveEssentials(int version, IReadOnlyList<SaveGrowth> history, Func<PlayerData> fresh)
    {
        (Version, this.history, this.fresh) = (version, history, fresh);
        var (counters, player) = (MemberNames(typeof(SaveExtra)), MemberNames(typeof(PlayerData)));
        if (history.FirstOrDefault(growth => growth.Version > version || !(growth.IsCounter ? counters : player).Contains(growth.Member)) is { } stray)
            throw new ArgumentException($"{stray} names nothing that version {version} saves.", nameof(history));
        Reading = new(JsonCodec.Finite) { TypeInfoResolver = JsonCodec.Finite.TypeInfoResolver!.WithAddedModifier(RequireCounters) };
    }

    public int Version { get; }

    /// <summary>How a save is read: a counter whose key is missing would load as 0, so every counter must be there.</summary>
    public JsonSerializerOptions Reading { get; }

    /// <summary>Whether a later version than this one wrote the save, which this one cannot know all of.</summary>
    public bool IsLater(SaveData save) => save.Version > Version;

    /// <summary>The first thing that the save lacks, or null when it holds all that a new character of its version had.</summary>
    /// <param name="running">The counters of the running game, whose arrays no saved one may outgrow.</param>
    public string? Lack(SaveData save, RunTimeData running)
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
            ("each of the player's arrays at the length its version wrote", HasFullArrays(player, save.Version)),
            ("each counter its version wrote", HasEveryCounter(counters, save.Version)),
            ("each array of counters", HasEveryCounterArray(counters)),
            ("no array of counters longer than the game's", counters.Fits(running)),
        ];
        return essentials.FirstOrDefault(essential => !essential.Held).What is { } missing ? $"it lacks {missing}" : null;
    }

    /// <summary>Gives the player's arrays the places that the versions after the save's added, at a new character's values.</summary>
    public void Complete(SaveData save)
    {
        var full = fresh();
        foreach (var (member, saved, whole) in Arrays(save.Player, full))
        {
            if (saved.Length >= whole.Length)
                continue;
            var grown = (Array)whole.Clone();
            Array.Copy(saved, grown, saved.Length);
            member.Set!(save.Player, grown);
        }
    }

    private static HashSet<string> MemberNames(Type record) => [.. JsonCodec.Options.GetTypeInfo(record).Properties.Select(member => member.Name)];

    /// <summary>The counters that every version wrote are required; of those that a version added, the reading notes which came.</summary>
    private void RequireCounters(JsonTypeInfo type)
    {
        if (type.Type != typeof(SaveExtra))
            return;
        foreach (var member in type.Properties)
        {
            if (!history.Any(growth => growth.IsCounter && growth.Member == member.Name))
            {
                member.IsRequired = true;
                continue;
            }

            var (set, name) = (member.Set!, member.Name);
            member.Set = (record, value) =>
            {
                set(record, value);
                heldCounters.GetOrCreateValue((SaveExtra)record).Add(name);
            };
        }
    }

    /// <summary>The player's arrays are read by place, and a new character of each version had them all at that version's length.</summary>
    private bool HasFullArrays(PlayerData player, int version)
    {
        foreach (var (member, saved, whole) in Arrays(player, fresh()))
        {
            var written = history.FirstOrDefault(growth => !growth.IsCounter && growth.Member == member.Name && growth.Version > version);
            if (saved.Length < (written?.LengthBefore ?? whole.Length))
                return false;
        }

        return true;
    }

    private bool HasEveryCounter(SaveExtra counters, int version)
    {
        var held = heldCounters.TryGetValue(counters, out var read) ? read : [];
        return history.Where(growth => growth.IsCounter && growth.Version <= version).All(growth => held.Contains(growth.Member));
    }

    /// <summary>A save of an earlier build may hold fewer counters, which keep their values, but every build wrote each array with some.</summary>
    private static bool HasEveryCounterArray(SaveExtra counters)
    {
        Array?[] arrays = [counters.AchievementNum, counters.HouseLevel, counters.HousePeople, counters.ManyNum, counters.TalentLevel, counters.Statistics];
        return arrays.All(array => array is { Length: > 0 });
    }

    private static IEnumerable<(JsonPropertyInfo Member, Array Saved, Array Whole)> Arrays(PlayerData player, PlayerData full)
    {
        foreach (var member in JsonCodec.Options.GetTypeInfo(typeof(PlayerData)).Properties)
        {
            if (member.Get is { } read && read(full) is Array whole && read(player) is Array saved)
                yield return (member, saved, whole);
        }
    }
}
