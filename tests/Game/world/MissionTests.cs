/*
 * Follows missions from their offer to their pay: conditions, kill counts, steps, the daily
 * refresh, the timed online reward and the chapter banner. Define puts a two-step mission into the
 * game's mission list, and Accept takes it through MissionManager and hands back the player's
 * save. The definition says what is needed, while the save holds the step and the counts reached,
 * so the tests compare the two. Where time matters, they set the save's seconds by hand and let
 * the game run.
 */
namespace Ryn.Tests;

public sealed class MissionTests : GameTest
{
    [Fact]
    public void A_mission_counts_kills_step_by_step_and_pays_past_its_last_step()
    {
        var (hunt, other) = (Define("猎狼"), Define("护村"));
        hunt.Rewards = new() { Money = 70, Items = [new("苹果", 2)], Equipments = [new("新手小刀", 3)] };
        var money = GameData.RTData.Money;
        var (save, otherSave) = (Accept(hunt), Accept(other));
        // Both missions stand at the step that asks for two wolves, so each of the three wolves
        // counts for both, and the boar for neither.
        foreach (var enemy in new[] { "野狼", "野狼", "野猪", "野狼" })
            MissionManager.CountKill(enemy);
        // The count goes on past the needed 2, up to 3. The definition still reads 2, so the save
        // must have counters of its own.
        Assert.Equal((3, 3, 2), (save.NeedMonsters[0].To, otherSave.NeedMonsters[0].To, hunt.Targets[0].NeedMonsters[0].To));

        MissionManager.UpdateMission("猎狼", MissionManager.NextStep);
        // The new step starts at 0: the boar killed during the wolf step is not credited.
        Assert.Equal((1, "野猪", 0), (save.Step, save.NeedMonsters[0].From, save.NeedMonsters[0].To));
        // There is no third target, so this completes the mission and pays, although no boar has
        // been counted; UpdateMission does not check the kills. Step stays at 1, and the boar
        // killed afterwards is ignored.
        MissionManager.UpdateMission("猎狼", MissionManager.NextStep);
        MissionManager.CountKill("野猪");

        // Accepting a completed side mission gives back the same save, and the single "已接受" line
        // checked below shows that it was not accepted anew.
        Assert.Same(save, Accept(hunt));
        Assert.Equal((MissionState.COMPLETED, 1, 0), (save.MissionState, save.Step, save.NeedMonsters[0].To));
        Assert.Equal(money + 70, GameData.RTData.Money);
        Assert.True(ItemMgr.ItemCheck("苹果", 2, false));
        Assert.Equal(ItemQuality.RARE, GameData.playerData.EquipBack.Slots[^1].Quality);
        Assert.Single(game.ConsoleLines, line => line.Contains("猎狼") && line.EndsWith("已接受"));
    }

    [Fact]
    public void An_offer_waits_in_silence_for_each_of_its_conditions()
    {
        var person = GameData.playerData.SceneNpc.Values.First();
        var mission = Define("护村");
        // Each entry asks for one thing that the new player lacks. The last asks for one point
        // more than the person's present feeling, so a single added point meets it.
        MissionCondition[] unmet =
        [
            new() { NeedLevel = 1 },
            new() { NeedMissions = ["猎狼"] },
            new() { NeedItems = [new("苹果", 2)] },
            new() { NeedFeelings = [new(person.Name, person.Feeling + 1)] },
        ];
        bool IsOffered(MissionCondition conditions)
        {
            // One mission takes all the conditions in turn, so nothing but them can change the
            // answer of TalkCheck.
            mission.Conditions = conditions;
            return mission.TalkCheck();
        }

        Assert.DoesNotContain(unmet, IsOffered);
        Assert.Empty(game.Messages);

        GameData.playerData.Level = 1;
        MissionManager.CompleteMission(Accept(Define("猎狼")).Name);
        ItemMgr.AddItem("苹果", 2);
        person.Feeling++;
        Assert.All(unmet, conditions => Assert.True(IsOffered(conditions)));
    }

    [Fact]
    public void A_finished_daily_returns_only_with_the_next_day_and_an_unfinished_one_is_kept()
    {
        var (done, begun) = (Define("挑水", MissionType.DAILY), Define("劈柴", MissionType.DAILY));
        var kept = Accept(begun);
        MissionManager.CompleteMission(Accept(done).Name);
        Assert.False(done.TalkCheck());
        // A finished daily goes back to UNACCEPTED instead of COMPLETED, and accepting it again on
        // the same day changes nothing.
        Assert.Equal(MissionState.UNACCEPTED, Accept(done).MissionState);

        GameData.playerData.RefreshAll();

        Assert.True(done.TalkCheck());
        Assert.Equal(MissionState.ACCEPTED, Accept(done).MissionState);
        // The refresh must leave the very same save object for the daily still under way, or its
        // progress would be lost.
        Assert.Same(kept, MissionManager.GetMissonSave("劈柴"));
    }

    [Fact]
    public void Ten_minutes_online_pay_once_a_day()
    {
        // Looks the save up on each call, so that the right counter is read even if the daily
        // refresh puts another object in its place.
        static StringToInt Seconds() => MissionManager.GetMissonSave(MissionManager.OnlineMission)!.NeedSpecials[0];
        var stones = GameData.RTData.GodMoney;
        Seconds().To = 598;

        game.Run(5);
        // Five seconds from 598 would make 603, but the count stops at 600, where the reward is
        // paid once.
        Assert.Equal((600, stones + 5), (Seconds().To, GameData.RTData.GodMoney));

        GameData.playerData.RefreshAll();
        Assert.Equal(0, Seconds().To);
        game.RunUntil(() => Seconds().To == 1, limit: 2);
    }

    [Fact]
    public void The_online_reward_waits_in_a_full_bag_until_there_is_room()
    {
        var seconds = MissionManager.GetMissonSave(MissionManager.OnlineMission)!.NeedSpecials[0];
        var (bag, card) = (GameData.playerData.ItemBack, MissionManager.GetOriMission(MissionManager.OnlineMission)!.Rewards.Items[0].From);
        // Cards already held are taken away before the capacity is set to the number of used
        // slots. Otherwise the new card could join their stack and the bag would not count as
        // full.
        ItemMgr.AddItem(card, -ItemMgr.GetItemNum(card), false);
        (seconds.To, bag.Capaticy) = (598, bag.Slots.Count);

        game.Run(5);
        Assert.Equal((false, 0), (MissionManager.IsDoneToday(MissionManager.OnlineMission), ItemMgr.GetItemNum(card)));
        // The 600 seconds are reached about two seconds into the run, yet the rest of it brings no
        // second message.
        Assert.Single(game.Messages, "物品栏容量不足，请清理后再领取！");

        // One free slot is enough: the waiting reward is tried again while the game runs, with no
        // action by the player.
        bag.Capaticy++;
        game.Run(2);
        Assert.Equal((true, 1), (MissionManager.IsDoneToday(MissionManager.OnlineMission), ItemMgr.GetItemNum(card)));
    }

    [Fact]
    public void A_chapter_opens_with_a_banner_that_leaves_by_itself()
    {
        Define("风起大石镇");
        MissionManager.AcceptMission("风起大石镇", false);
        // The banner is up after one second and gone after four in all, without a click.
        game.Run(1);
        Assert.True(game.Sees("第2章"));
        Assert.Empty(game.Messages);
        game.Run(3);
        Assert.False(game.Sees("第2章"));
    }

    private static Mission Define(string name, MissionType type = MissionType.SIDE)
    {
        var mission = new Mission
        {
            Name = name,
            MissionType = type,
            Targets = [new() { NeedMonsters = [new("野狼", 2)] }, new() { NeedMonsters = [new("野猪", 1)] }],
        };
        // Goes to the front, so that a search from the start of the list meets it before any other
        // mission of that name.
        GameData.internalData.Missions.Insert(0, mission);
        return mission;
    }

    private static MissionSave Accept(Mission mission)
    {
        MissionManager.AcceptMission(mission.Name, true);
        // Reads the save by name after the attempt, so a refused acceptance yields the save that
        // was there before. A mission never accepted would give null here in spite of the "!".
        return MissionManager.GetMissonSave(mission.Name)!;
    }
}
