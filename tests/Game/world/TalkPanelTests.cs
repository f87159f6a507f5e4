/*
 * Checks which buttons the talk panel offers and what small talk brings. Missions are emptied
 * first and then filled by AddMission, so the buttons follow from each test's own setup. Open
 * shows the panel for a person and returns the captions in order.
 */
namespace Ryn.Tests;

public sealed class TalkPanelTests : GameTest
{
    private const string Person = "狗蛋";

    public TalkPanelTests() => GameData.internalData.Missions.Clear();

    [Fact]
    public void SmallTalkPlaysTheDrawnLineAndClosesThePanel()
    {
        Assert.Equal(["闲聊"], Open(Person));
        // A draw of 0.9 picks index 2, as 0.9 × 3 = 2.7 rounded down does for three lines.
        game.Draws.Queue(0.9);
        game.Click("闲聊");
        Assert.Equal([$"{Person}: {GameData.NormalTalk[Person][2]}"], game.Talk());
        Assert.Empty(game.Shown<UITalkPanel>());
    }

    [Fact]
    public void SomebodyWithoutLinesRefuses()
    {
        // Made up on the spot, so there are no lines under this name to draw from.
        GameManager.Open<UITalkPanel>("TalkPanel").UIInit(new Npc { Name = "过客" });
        game.Draws.Queue(0.9);
        game.Click("闲聊");
        Assert.Equal(["过客: 我不想和你说话"], game.Talk());
    }

    [Fact]
    public void TheCurrentStepComesBeforeTheOffersThatThePlayerMayTake()
    {
        AddMission("新差事");
        AddMission("难差事").Conditions.NeedLevel = 50;
        AddMission("旧差事");
        AddMission("手头差事");
        MissionManager.AcceptMission("旧差事", false);
        MissionManager.CompleteMission("旧差事");
        MissionManager.AcceptMission("手头差事", false);
        MissionManager.UpdateMission("手头差事", 1);

        // The running mission was added last yet comes before the new offer; the completed one and
        // the one for level 50 are left out.
        Assert.Equal(["闲聊", "手头差事1", "新差事-1"], Open(Person));
        Assert.Equal(["闲聊", "学技能"], Open("大名镖局镖头"));
    }

    private static Mission AddMission(string name)
    {
        // The range yields steps -1, 0, 1 and 2: the offer and one talk for each of the three
        // targets. Each line ends in its step, so the caption "手头差事1" tells which talk is shown.
        var mission = new Mission
        {
            Name = name,
            MissionType = MissionType.SIDE,
            Targets = [new(), new(), new()],
            Talks = [.. Enumerable.Range(-1, 4).Select(step => new MissionTalk { Step = step, Name = Person, Str = name + step })],
        };
        GameData.internalData.Missions.Add(mission);
        return mission;
    }

    private static IEnumerable<string> Open(string person)
    {
        var panel = GameManager.Open<UITalkPanel>("TalkPanel");
        panel.UIInit(PeopleManager.GetSceneNpc(person)!);
        return panel.Node.First<ScrollView>()!.Node.All<Button>().Select(button => RichText.Strip(button.Caption));
    }
}
