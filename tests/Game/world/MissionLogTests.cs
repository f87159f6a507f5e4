/*
 * Drives the mission panel in a running game: four missions in different states are spread over
 * its tabs, and a click on a row shows the hint of its present step.
 */
namespace Ryn.Tests;

public sealed class MissionLogTests : GameTest
{
    [Fact]
    public void The_log_sorts_missions_into_tabs_and_gives_the_hint_of_the_current_step()
    {
        // Removes the missions that a new game already holds, which would add rows of their own.
        GameData.playerData.Missions.Clear();
        foreach (var name in new[] { "芦花去哪儿了", "三年的梁子", "客栈的招牌鱼", "少了一颗子" })
            MissionManager.AcceptMission(name, false);
        MissionManager.UpdateMission("芦花去哪儿了", MissionManager.NextStep);
        MissionManager.CompleteMission("三年的梁子");
        MissionManager.CompleteMission("客栈的招牌鱼");

        var log = GameManager.Open<UIMissionPanel>("MissionPanel");
        game.Step(2);
        Node[] tabs = [log.totalContent, log.mainContent, log.sideContent, log.dailyContent, log.specialContent, log.completedContent];
        // The first number is the sum of the next four, 3 = 0 + 1 + 1 + 1; the completed tab's row
        // stays outside that sum.
        Assert.Equal([3, 0, 1, 1, 1, 1], tabs.Select(tab => tab.Children.Count));

        EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = "Mission", Action = "SIDE" });
        game.Step();
        Assert.Equal([3, 0, 2, 1, 1, 1], tabs.Select(tab => tab.Children.Count));

        game.Click("芦花去哪儿了", log.Node);
        Assert.True(game.Sees("任务目标提示") && game.Sees("先与大白鹅战斗"));
    }

    [Fact]
    public void Rewards_list_only_money_experience_and_things()
    {
        // The 2 of the item is a count and is printed, while the 3 of the equipment is its
        // quality, so no "*3" follows the knife.
        var reward = new MissionReward { Money = 500, Fame = 9, Items = [new("苹果", 2)], Equipments = [new("新手小刀", 3)] };
        Assert.Equal("金钱:500,苹果*2,新手小刀", RichText.Strip(UIMissionPanel.RewardText(reward)));
        Assert.Empty(UIMissionPanel.RewardText(new MissionReward { Fame = 9 }));
    }
}
