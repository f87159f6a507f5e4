/*
 * Plays the main story from a new character to its end, once by following the hints and once by
 * other choices with a reload at every beat. StoryPlayer does the playing and records lines and
 * battles, while the tests judge that record and the final state. Beat and Holdings describe where
 * the story stands and what the player owns, so Reload can compare both across a load. Each test
 * makes its own game with a fixed seed.
 */
namespace Ryn.Tests;

/// <summary>
/// The game's state is static, and tests in one collection do not run in parallel with each other.
/// </summary>
[Collection(StageCollection.Name)]
public sealed class MainStoryTests
{
    private const float HalfMinute = 30;

    /// <summary>
    /// Answers that the second test prefers wherever a menu offers them, to take it off the road of
    /// the hints.
    /// </summary>
    private static readonly string[] OtherRoad =
    [
        "好久不见，你是那个……翠花？", "我想留着，慢慢怀念", "学包扎术，留得青山在", "宽他的心：阿山好着呢", "归我就归我",
        "找燕七走官面", "收下八千文", "先回家，你爹等不起了", "什么也不问", "那是你的事，把钱交出来",
    ];

    // The pig, the doctor and 张冲 teach a newcomer how a fight goes, and should not drag on; nobody sits through a story
    // fight of more than a minute, and half of them are over within half of one.
    private static readonly Dictionary<string, (float Least, float Most)> Lengths = new()
    {
        ["0-0-小野猪"] = (5, 25),
        ["1-0-赤脚医生"] = (5, 25),
        ["2-0-张冲"] = (5, 25),
        ["2-2-野狼"] = (0, 60),
        ["2-3-魔化的老鼠"] = (0, 60),
        ["3-0-魔化的老鼠"] = (0, 60),
        ["3-6-魔化的工头"] = (0, 60),
        ["103-0-张冲"] = (0, 60),
    };

    private static PlayerData Player => GameData.playerData;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void ANewcomerWhoFollowsTheHintsReachesTheEndWithoutLosing(int seed)
    {
        using var game = NewGame(seed);
        var player = new StoryPlayer(game);

        // Stopping here checks that the world is still locked while the mine mission is open; the
        // story then goes on from the same point.
        player.PlayStory(until: "对症下药");
        game.Click("世界");
        Assert.Contains("完成主线任务:失落的矿洞后解锁", game.Messages);
        player.PlayStory();
        player.PlayMission(StoryFights.Rematch);

        // This compares order as well as names, so the entries in Lengths have to stand in the
        // order in which the battles are first fought.
        Assert.Equal(Lengths.Keys, player.Battles.Select(battle => battle.Key).Distinct());
        Assert.All(player.Battles, battle => Assert.True(battle.Won, battle.Key));
        Assert.All(player.Battles, battle => Assert.InRange(battle.Seconds, Lengths[battle.Key].Least, Lengths[battle.Key].Most));
        // Doubling the count avoids rounding: of eight battles, at least four must take less than
        // half a minute.
        Assert.True(player.Battles.Count(battle => battle.Seconds < HalfMinute) * 2 >= player.Battles.Count,
            string.Join(", ", player.Battles.Select(battle => $"{battle.Key} {battle.Seconds}s")));
        Assert.All(GameData.internalData.Missions.Where(mission => mission.MissionType == MissionType.MAIN),
            mission => Assert.True(MissionManager.IsCompleted(mission.Name)));
        Assert.Contains(player.Lines, line => line.Contains("判你封矿三年"));
        // Quest items must all have been handed in by the end, and no lookup may have failed on
        // the way.
        Assert.DoesNotContain(Player.ItemBack.Slots, slot => ItemMgr.GetItem(slot.Id)!.Kind == "任务物品");
        Assert.DoesNotContain(game.DebugLines, line => line.Contains("没有找到"));
    }

    [Fact]
    public void AReloadAtEveryLineMenuAndBattleGoesOnFromThereAndPaysNothingTwice()
    {
        using var game = NewGame(seed: 1);
        var player = new StoryPlayer(game) { Prefers = OtherRoad, SurrendersFirst = true, AtEveryBeat = () => Reload(game) };

        player.PlayStory();
        player.PlayMission(StoryFights.Rematch);

        Assert.Contains("老渔翁: 村规第四条。还有人没回来。", player.Lines);
        // Exact counts show that no gift was handed out again by one of the many loads.
        Assert.Equal(3, ItemMgr.GetItemNum(ItemMgr.GetItem("至尊鱼竿")!.Id));
        Assert.Single(Player.EquipBack.Slots, piece => piece is { Name: "清风剑", Maker.Name: "任务" });
    }

    private static GameHarness NewGame(int seed)
    {
        var game = new GameHarness(seed) { KeepsOpening = true };
        game.EnterGame();
        return game;
    }

    private static void Reload(GameHarness game)
    {
        // All of this is read before the load, since afterwards the old screens and numbers are
        // gone.
        var isWon = game.Shown<BattleData>().Any(battle => battle.IsOver);
        var (beat, holdings) = (Beat(game), Holdings());
        game.Resume();

        // A battle that has paid its loot is not fought again: its follow-up starts, which may hand things over at once.
        if (isWon)
            Assert.Equal((true, false), (game.IsTalking, game.Shown<BattleData>().Any()));
        else
            Assert.Equal((beat, holdings), (Beat(game), Holdings()));
    }

    /// <summary>
    /// A battle goes before a menu and a menu before a line, as the line can still be on screen
    /// beneath its choices.
    /// </summary>
    private static string Beat(GameHarness game) =>
        game.Shown<BattleData>().Any() ? "battle " + Player.StoryBattle
        : game.Choices.Count > 0 ? string.Join("/", game.Choices)
        : game.Top<SayDialog>().Line!.Text;

    /// <summary>
    /// Everything the story can give or take is joined into one string, so a single comparison
    /// catches a reward paid twice. Feelings are only summed, so a shift from one person to another
    /// would not show.
    /// </summary>
    private static string Holdings() => string.Join(" ", (object[])
    [
        GameData.RTData.Exp, GameData.RTData.Money, GameData.RTData.GodMoney, GameData.RTData.Fame, Player.Good,
        Player.EquipBack.Slots.Count, Player.Skills.Count, Player.SceneNpc.Values.Sum(person => person.Feeling),
        .. Player.ItemBack.Slots.Select(slot => $"{slot.Id}*{slot.Num}"),
        .. Player.Missions.Values.Select(save => $"{save.Name}:{save.Step}:{save.MissionState}"),
    ]);
}
