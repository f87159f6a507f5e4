/*
 * Opens the talk and steal panels directly, with a person looked up or a scene object made on the
 * spot, while the 世界 pictures click their way there. Rumour carries on from World, so it shares
 * the completed mission that World writes before the page is opened.
 */
namespace Ryn.Lab;

/// <summary>Talking, stealing and the 世界 page.</summary>
internal static class TalkShots
{
    [Shot("talk-panel")]
    private static void Talk(GameHarness game)
    {
        game.EnterGame();
        GameManager.Open<UITalkPanel>("TalkPanel").UIInit(PeopleManager.GetSceneNpc("大名镖局镖头")!);
        game.Run(1);
    }

    [Shot("steal")]
    private static void Steal(GameHarness game)
    {
        game.EnterGame();
        GameManager.Open<UIStealPanel>("StealPanel").UIInit(new SceneObjectBase { ObjectKind = SceneObjectKind.NPC, Npc = "韦郎君" });
        game.Run(1);
    }

    [Shot("world")]
    private static void World(GameHarness game)
    {
        game.EnterGame();
        GameData.playerData.Missions["失落的矿洞"] = new MissionSave { Name = "失落的矿洞", MissionState = MissionState.COMPLETED };
        game.Click("世界");
        game.Run(1);
    }

    [Shot("world-rumour")]
    private static void Rumour(GameHarness game)
    {
        World(game);
        game.Click("进店坐坐");
        game.Click("传闻");
        // Clicks the first line away, and throws if the menu brought none; what comes next then
        // gets three seconds.
        game.NextLine();
        game.Run(3);
    }
}
