/*
 * Brings a character to a chosen stage, saves, reopens the game and compares a handful of figures
 * from before and after. The base class does not enter the game by itself, because the stage
 * decides how it is entered.
 */
namespace Ryn.Tests;

/// <summary>Whatever the check of a save's contents refuses, a save that the game itself wrote, at any stage of play, loads again.</summary>
public sealed class SaveStagesTests() : GameTest(enterGame: false)
{
    [Theory]
    [InlineData("in the opening")]
    [InlineData("after the first mission")]
    [InlineData("late")]
    public void EverySaveThatPlayWritesLoadsAgainAsItWas(string stage)
    {
        // This has to be set before EnterGame, which plays or passes over the opening accordingly.
        game.KeepsOpening = stage is not "late";
        game.EnterGame();
        if (stage is "after the first mission")
            new StoryPlayer(game).PlayStory(until: GameData.internalData.Missions.First(mission => mission.MissionType == MissionType.MAIN).Name);
        if (stage is "late")
            LateSave.Fill(game);
        GameManager.Instance.SaveSave();
        // Taken before Resume, which replaces the running data with what was loaded.
        var before = Figures();

        game.Resume();
        Assert.True(GameManager.Instance.isInit);
        Assert.Equal(before, Figures());
        Assert.True(SaveFiles.HasSoundBackup(GameData.MyCharacter));
    }

    private static (string Name, int Level, long Money, int Pets, int Pieces, string? Scene) Figures()
    {
        var player = GameData.playerData;
        return (player.Name, player.Level, GameData.RTData.Money, player.Pets.Count, player.EquipBack.Slots.Count, player.NowScene);
    }
}
