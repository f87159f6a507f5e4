namespace Ryn.Lab;

/// <summary>What a late character costs at every autosave and at every refresh of their attributes.</summary>
internal static class CharacterBench
{
    [Bench("late-save")]
    private static void Late()
    {
        using var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game);
        var save = Bench.Time(200, () => EncryptHelper.Encrypt(GameManager.Instance.GetSaveStr()));
        Bench.AtMost("building and enciphering the save, median", save.Percentile(50), 5);
        Bench.AtMost("the player's totals, median", Bench.Time(1000, () => PeopleManager.GetPlayerTotal()).Percentile(50), 0.5);
    }
}
