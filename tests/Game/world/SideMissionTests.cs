/*
 * Plays side missions from offer to reward, once for each answer the player can choose, and checks
 * money, handed-over items and the end state. Speak finds the talk of a step, goes to its speaker
 * through Approach and clicks the line. MeetTarget first lets the player be turned away, then
 * supplies the items and kills that the step lacks, after checking that the world can provide
 * them. The loop alternates the two until the save leaves ACCEPTED. The last test covers the paid
 * lessons of the escort chief.
 */
namespace Ryn.Tests;

public sealed class SideMissionTests : GameTest
{
    /// <summary>
    /// Far above the highest cost in the rows, 2000, so no choice fails for want of money.
    /// </summary>
    private const int Purse = 50000;

    /// <summary>"spent" is what the choice costs on top of the listed reward.</summary>
    [Theory]
    [InlineData("芦花去哪儿了", 0, "让它孵完吧")]
    [InlineData("芦花去哪儿了", 0, "我去把它抱回来")]
    [InlineData("小岚的新菜", 0, "好吃，再来一碗")]
    [InlineData("小岚的新菜", 0, "说实话，太甜了")]
    [InlineData("三年的梁子", 0, "它也是拖家带口的")]
    [InlineData("三年的梁子", 0, "就在夹子后面的树洞")]
    [InlineData("鸳鸯不是鸭子", 0, "是李小渔绣给你的")]
    [InlineData("鸳鸯不是鸭子", -500, "你是捕快，自己查")]
    [InlineData("第十一趟镖", 1500, "付1500金钱")]
    [InlineData("第十一趟镖", 0, "我选讲拳头")]
    [InlineData("多摆的一只碗", 0, "他等的是儿子，不是大事业")]
    [InlineData("多摆的一只碗", -2000, "不敢回，就捎点钱吧")]
    [InlineData("第十回赶考", 2000, "花2000金钱买考题")]
    [InlineData("第十回赶考", 0, "去看看那首诗")]
    [InlineData("小师太买叫花鸡", 0, "请前辈指点一招")]
    [InlineData("小师太买叫花鸡", 0, "不用还，再请您吃一顿")]
    [InlineData("御苑的钉子户", 0, "我去请城主来看看")]
    [InlineData("御苑的钉子户", -8000, "君命难违，砍了吧")]
    [InlineData("封炉之作", 0, "铸一把最好的剑")]
    [InlineData("封炉之作", 0, "打一口锅吧")]
    [InlineData("客栈的招牌鱼", 0, null)]
    [InlineData("少了一颗子", 0, "她在霜桥等了你六十年")]
    [InlineData("少了一颗子", 0, "她说这盘算你赢")]
    public void A_mission_leads_from_its_offer_to_its_reward_on_either_road(string name, int spent, string? choice)
    {
        var mission = MissionManager.GetOriMission(name)!;
        // Level and earlier missions are the conditions met here. A mission that also needs items
        // or feelings would not be offered until the test supplied them.
        GameData.playerData.Level = mission.Conditions.NeedLevel;
        foreach (var earlier in mission.Conditions.NeedMissions)
        {
            MissionManager.AcceptMission(earlier, false);
            MissionManager.CompleteMission(earlier);
        }

        // Set after the earlier missions are completed, because their rewards may change the
        // money.
        GameData.RTData.Money = Purse;
        // Step -1 holds the offer, and clicking its line accepts the mission.
        Speak(mission, -1);
        var save = MissionManager.GetMissonSave(name)!;
        // One round for each target is the most a mission may take, so one that fails to advance
        // ends in a failed check instead of an endless loop.
        for (var talks = 0; talks < mission.Targets.Count && save.MissionState == MissionState.ACCEPTED; talks++)
        {
            MeetTarget(mission, save);
            Speak(mission, save.Step);
            // The choice is null for the one mission listed without a question, which must not
            // leave a talk waiting here.
            if (game.IsTalking)
                game.Talk(choice!);
        }

        // A daily mission ends as done today, not as completed, so either answer will do.
        Assert.True(MissionManager.IsCompleted(name) || MissionManager.IsDoneToday(name));
        // A negative "spent" is money gained: with -500 the purse grows by 500 on top of the
        // listed reward.
        Assert.Equal(Purse - spent + mission.Rewards.Money, GameData.RTData.Money);
        // Not even one piece of a needed item may remain, so the mission must have taken them all.
        Assert.DoesNotContain(mission.Targets.SelectMany(target => target.NeedItems), need => ItemMgr.ItemCheck(need.From, 1, false));
        Approach(mission.Talks[0].Name);
        Assert.False(game.Sees(mission.Talks[0].Str));
    }

    [Fact]
    public void The_escort_chief_charges_only_for_a_lesson_that_teaches_something()
    {
        var skills = GameData.playerData.Skills.Count;
        Approach("大名镖局镖头");
        // One coin short teaches nothing, and the exact price does. The third round repeats a
        // known lesson and must leave the 800 alone, so "learnt" stays at 1.
        foreach (var (purse, left, learnt) in new[] { (799, 799, 0), (800, 0, 1), (800, 800, 1) })
        {
            GameData.RTData.Money = purse;
            game.Click("学技能");
            game.Talk("扎马运劲（800金钱）");
            Assert.Equal((left, skills + learnt), ((int)GameData.RTData.Money, GameData.playerData.Skills.Count));
        }
    }

    /// <summary>
    /// Covers the objects of all scenes, wherever the player is.
    /// </summary>
    private static IEnumerable<SceneObjectBase> World() => GameData.internalData.Scenes.SelectMany(scene => scene.SceneObjects);

    /// <summary>Is turned away first, then gets what is missing, provided that the world has it.</summary>
    private void MeetTarget(Mission mission, MissionSave save)
    {
        var (step, target) = (save.Step, mission.Targets[save.Step]);
        var missing = target.NeedItems.FindAll(need => !ItemMgr.ItemCheck(need.From, need.To, false));
        // A step that asks for nothing more would advance at the first talk, so there is no
        // refusal to test.
        if (missing.Count + target.NeedMonsters.Count == 0)
            return;
        // The speaker must refuse in words of his own, without the general "未完成" notice, and the
        // step must stay as it was.
        Assert.DoesNotContain(Speak(mission, step), line => line.Contains("未完成"));
        Assert.Equal((step, MissionState.ACCEPTED, false), (save.Step, save.MissionState, game.IsTalking));

        var wares = World().Where(sb => sb.CanTrade).SelectMany(sb => TradeData.Of(sb.Name).Slots).ToList();
        foreach (var need in missing)
        {
            // The items are put straight into the bag, so this check stands in for the purchase:
            // some trader must stock enough in a single slot.
            Assert.Contains(wares, ware => ware.Name == need.From && ware.MaxNum >= need.To);
            ItemMgr.AddItem(need.From, need.To);
        }

        foreach (var need in target.NeedMonsters)
        {
            // An enemy found in no scene could never be killed by a player, though CountKill would
            // still count it.
            Assert.Contains(World(), sb => sb.Npc == need.From);
            for (var kills = 0; kills < need.To; kills++)
                MissionManager.CountKill(need.From);
        }
    }

    private List<string> Speak(Mission mission, int step)
    {
        // Single throws unless the step has exactly one talk, so a gap or a double in the
        // mission's data fails here.
        var talk = mission.Talks.Single(talk => talk.Step == step);
        Approach(talk.Name);
        game.Click(talk.Str);
        return game.Talk();
    }

    private void Approach(string name)
    {
        var sb = World().First(sb => sb.Name == name);
        // Opens the menu directly, without travelling to the speaker's scene, so no game time is
        // spent on the way.
        UIScenePanel.ShowFunction(sb);
        game.Step();
        var menu = game.Top<UISceneFunction>();
        // Creatures are talked to, things are interacted with; either way the mission's lines come
        // up.
        game.Click(sb.IsCreature() ? menu.talkBtn : menu.interectBtn);
        menu.ClosePanel();
    }
}
