namespace Ryn.Lab;

/// <summary>From the click on a bag's button to its first painted frame, with a late save.</summary>
internal static class BagBench
{
    [Bench("bags")]
    private static void OpenBags()
    {
        using var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game);
        foreach (var isSimple in new[] { true, false })
        {
            (GameData.sysData.IsSimpleItem, GameData.sysData.IsSimpleEquip) = (isSimple, isSimple);
            var mode = isSimple ? "simple" : "with pictures";
            Measure(game, $"opening the item bag, {mode}", UIFunction.EnterItem);
            Measure(game, $"opening the equipment bag, {mode}", UIFunction.EnterEquip);
        }
    }

    private static void Measure(GameHarness game, string what, Action open)
    {
        var times = Bench.Time(60, () =>
        {
            open();
            Stage.Frame(0);
            game.PaintFrame();
        }, tidyUp: () =>
        {
            Stage.Find<BagPanel>()!.ClosePanel();
            Stage.Frame(0);
        });
        Bench.AtMost(what, times.Percentile(50), 16);
    }
}
