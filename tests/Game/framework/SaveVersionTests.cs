/*
 * Checks which saves a build accepts when they were written by an earlier, equal or later version,
 * and that this build's own save shape stays pinned. One real save is taken from the running game
 * as JSON, edited to look like another version's, and parsed under the rules of an imagined next
 * build. The table of cases gives each edit its expected verdict, and only a sound save yields a
 * loaded record. The remaining tests hold the default rules and the declared growth entries to the
 * same strictness.
 */
using System.Text.Json.Nodes;

namespace Ryn.Tests;

/// <summary>
/// A build one version after this one, which lengthened the achievements and added a counter, reads the saves of this build, of its
/// own and of the build after it.
/// </summary>
public sealed class SaveVersionTests : GameTest
{
    /// <summary>
    /// The imagined build is always one ahead of the real one: with the version at 10, the older
    /// save is 10, its own is 11 and the one after is 12.
    /// </summary>
    private const int Before = GameData.Version;
    private const int Own = Before + 1;

    /// <summary>
    /// The number 60 is the array's length before the growth, so version 10 saves must carry 60
    /// entries and version 11 saves 61. The counter has no earlier length because it was absent
    /// before.
    /// </summary>
    private static readonly SaveEssentials Later = new(Own, [new(Own, nameof(PlayerData.AchievementState), 60), new(Own, nameof(SaveExtra.SkillPoint))], () =>
    {
        var player = new PlayerData();
        player.AchievementState = new int[61];
        return player;
    });

    /// <summary>What the later build's save holds, made from this build's: the version, the longer array and the new counter.</summary>
    private static readonly Dictionary<string, (int Version, Action<JsonObject, JsonObject, JsonObject> Edit, SaveFound Found)> Saves = new()
    {
        ["the build before"] = (Before, (_, _, counters) => counters.Remove("SkillPoint"), SaveFound.Sound),
        ["the build before, with the counter"] = (Before, (_, _, _) => { }, SaveFound.Sound),
        ["its own build"] = (Own, (_, player, _) => player["AchievementState"]!.AsArray().Add(1), SaveFound.Sound),
        ["its own build without the counter"] = (Own, (_, player, counters) =>
        {
            // The longer array is supplied here so that the missing counter alone accounts for the
            // damage.
            player["AchievementState"]!.AsArray().Add(1);
            counters.Remove("SkillPoint");
        }, SaveFound.Damaged),
        ["its own build with the old achievements"] = (Own, (_, _, _) => { }, SaveFound.Damaged),
        ["the build before, achievements cut"] = (Before, (_, player, _) => player["AchievementState"]!.AsArray().RemoveAt(59), SaveFound.Damaged),
        ["the build before, an empty player"] = (Before, (save, _, _) => save["Player"] = new JsonObject(), SaveFound.Damaged),
        ["the build before, empty counters"] = (Before, (save, _, _) => save["ExtraData"] = new JsonObject(), SaveFound.Damaged),
        ["the build before, another old counter gone"] = (Before, (_, _, counters) => counters.Remove("Fame"), SaveFound.Damaged),
        ["the build after"] = (Own + 1, (_, player, counters) =>
        {
            // The achievements stay at 60 entries, too short for version 11, yet the verdict is a
            // later save and not a damaged one.
            player["Mounts"] = new JsonArray();
            counters["HouseLevel"]!.AsArray().Add(3);
        }, SaveFound.Later),
    };

    /// <summary>
    /// Only the key travels to the theory; the test looks up the version, the edit and the verdict
    /// by it.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Saves.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheNextBuildLoadsWhatEachVersionWroteAndNoLess(string kind)
    {
        // Index 59 is the last of the 60 old entries, so finding the 1 there after loading shows
        // that lengthening the array kept its contents in place.
        GameData.playerData.AchievementState[59] = 1;
        GameData.RTData.SkillPoint = 7;
        var (version, edit, expected) = Saves[kind];
        var save = JsonNode.Parse(GameManager.Instance.GetSaveStr())!.AsObject();
        save["Version"] = version;
        edit(save, save["Player"]!.AsObject(), save["ExtraData"]!.AsObject());

        var loaded = SaveFiles.Parse(save.ToJsonString(), out var found, Later);

        Assert.Equal(expected, found);
        Assert.Equal(expected == SaveFound.Sound, loaded is not null);
        if (loaded is null)
            return;
        var state = loaded.Player.AchievementState;
        // An older save is padded to 61 entries with a 0 at index 60, while the build's own save
        // brings the 1 that its edit appended.
        Assert.Equal((61, 1, version == Own ? 1 : 0), (state.Length, state[59], state[60]));
        // A counter the save lacks loads as 0, but one already present in an older save keeps its
        // 7 rather than being reset.
        Assert.Equal(save["ExtraData"]!.AsObject().ContainsKey("SkillPoint") ? 7 : 0, loaded.ExtraData.SkillPoint);
    }

    [Fact]
    public void ThisBuildsOwnRuleHoldsItsSavesToEverything()
    {
        var save = JsonNode.Parse(GameManager.Instance.GetSaveStr())!.AsObject();
        save["ExtraData"]!.AsObject().Remove("SkillPoint");
        // Without a third argument the current build's rules apply, and under these the counter is
        // required, though the next build excuses its absence from a version 10 save.
        Assert.Null(SaveFiles.Parse(save.ToJsonString(), out var found));
        Assert.Equal(SaveFound.Damaged, found);
    }

    /// <summary>
    /// What this version writes: every counter of the extra record and the length of each of the player's arrays. A build that changes
    /// it without raising the version and writing the change into the history would call every earlier save damaged.
    /// </summary>
    [Fact]
    public void WhatThisVersionWritesIsTheShapeItsHistoryGives()
    {
        // The names come from the serializer's own metadata, so the list follows what is really
        // written, and ordinal sorting keeps it independent of declaration order and culture.
        var counters = JsonCodec.Options.GetTypeInfo(typeof(SaveExtra)).Properties.Select(member => member.Name).Order(StringComparer.Ordinal);
        var fresh = new PlayerData();
        // The arrays keep the serializer's order, and their lengths are read from a new player, so
        // a changed default length fails as well as a renamed member.
        var arrays = JsonCodec.Options.GetTypeInfo(typeof(PlayerData)).Properties
            .Where(member => member.Get?.Invoke(fresh) is Array).Select(member => $"{member.Name}[{((Array)member.Get!(fresh)!).Length}]");

        Assert.Equal((10, SaveGrowth.History.Length), (GameData.Version, SaveGrowth.History.Length));
        Assert.Equal(
            "AchievementNum AttributePoint EndlessLayer EndlessLayerMax EquipId Exp Fame GodMoney HouseLevel HousePeople Level ManyNum " +
            "MarketCapacity MaxTp Money PerceptionLevel PerceptionMax PerceptionMin PerceptionPoint PetId SchoolContribution SchoolLevel " +
            "SkillPoint Statistics TalentLevel Tp | ManyTime[20] AchievementState[60] AdNum[10]",
            $"{string.Join(' ', counters)} | {string.Join(' ', arrays)}");
    }

    /// <summary>
    /// Two rows misspell a member; the third names a real one but dates it to version 12, beyond
    /// the version 11 the rules are built for. The constructor itself throws, before a save is
    /// read.
    /// </summary>
    [Theory]
    [InlineData(Own, "AchievementStat", 60)]
    [InlineData(Own, "SkilPoint", 0)]
    [InlineData(Own + 1, nameof(SaveExtra.SkillPoint), 0)]
    public void AGrowthThatNamesNothingSavedStopsTheBuild(int version, string member, int lengthBefore) =>
        Assert.Throws<ArgumentException>(() => new SaveEssentials(Own, [new(version, member, lengthBefore)], () => new PlayerData()));
}
