/*
 * Drives the real bag panels with a simulated pointer, and holds frame times and cell counts to
 * limits. Bags fills the bag to several sizes and passes each to MeasureBoth, which has Measure
 * time opening, tab switching and scrolling in both display modes. Cells checks counts instead of
 * times: cells built, idle work, and paintings behind the bag. The helpers find the panel through
 * Stage, so a bag must be open before Close is called, and each measurement closes its own.
 */
namespace Ryn.Lab;

/// <summary>
/// Opening the bags, switching their tabs and scrolling them, from a newcomer's bag to a veteran's: every frame of it must be as
/// quick at ten thousand pieces as at fifty.
/// </summary>
internal static class BagBench
{
    private const double FrameGoal = 8;
    private const int Runs = 60;

    private static readonly int[] Sizes = [50, 200, 1_000, 10_000];

    [Bench("bags")]
    private static void Bags()
    {
        using var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game);
        foreach (var size in Sizes)
        {
            BigBags.Fill(size, size);
            MeasureBoth(game, $"{size:N0}");
        }

        BigBags.FillWithEveryItem();
        MeasureBoth(game, "every item", withEquipment: false);
    }

    /// <summary>However large the bag, it builds only the cells in sight, and an open bag that nobody touches does nothing.</summary>
    [Bench("bag-cells", checks: true)]
    private static void Cells()
    {
        using var game = new GameHarness();
        game.EnterGame();
        BigBags.Fill(BigBags.Largest, BigBags.Largest);
        foreach (var isSimple in new[] { true, false })
        {
            (GameData.sysData.IsSimpleItem, GameData.sysData.IsSimpleEquip) = (isSimple, isSimple);
            var mode = isSimple ? "simple" : "with pictures";
            CountCells(game, $"item cells of a {BigBags.Largest:N0}-row bag, {mode}", UIFunction.EnterItem);
            CountCells(game, $"equipment cells of a {BigBags.Largest:N0}-piece bag, {mode}", UIFunction.EnterEquip);
        }

        // The bag is left to run and painted once before the idle check, so that the work of
        // opening it is not taken for idle work. It must be closed again before PaintingsBehind
        // opens its own.
        UIFunction.EnterEquip();
        game.Run(1);
        game.PaintFrame();
        PaintBench.CheckIdle(game, " of an open bag");
        Close(game);
        Bench.NoMoreThan($"paintings of the screen behind a bag in {Runs} frames of scrolling", PaintingsBehind(game), 2);
    }

    /// <summary>How often the screen behind the equipment bag is painted while the bag opens and scrolls.</summary>
    private static int PaintingsBehind(GameHarness game)
    {
        var paintings = 0;
        // The small node's sketch does nothing but count, so the number rises only when this layer
        // is really drawn again, not when a frame merely shows it.
        GameData.UIParent.Add(new Node().Size(1).With(new Sketch((_, _) => paintings++))).MoveTo(0);
        UIFunction.EnterEquip();
        Frame(game);
        var view = Stage.Find<BagPanel>()!.Node.All<ScrollView>().First(view => view.Node.IsVisible);
        for (var frame = 0; frame < Runs; frame++)
        {
            Pointer.Move(view.Node.ScreenBounds.Center);
            Pointer.Wheel(-1);
            Frame(game);
        }

        Close(game);
        return paintings;
    }

    private static void MeasureBoth(GameHarness game, string size, bool withEquipment = true)
    {
        foreach (var isSimple in new[] { true, false })
        {
            (GameData.sysData.IsSimpleItem, GameData.sysData.IsSimpleEquip) = (isSimple, isSimple);
            var mode = isSimple ? "simple" : "with pictures";
            Measure(game, $"item bag of {size}, {mode}", UIFunction.EnterItem);
            if (withEquipment)
                Measure(game, $"equipment bag of {size}, {mode}", UIFunction.EnterEquip);
        }
    }

    private static void Measure(GameHarness game, string what, Action open)
    {
        // Closing is left to the tidying step, so that each run starts from a closed bag and times
        // the opening with its first painted frame.
        var opening = Bench.Time(Runs, () =>
        {
            open();
            Frame(game);
        }, tidyUp: () => Close(game));
        Bench.AtMost($"opening the {what}", opening.Percentile(50), FrameGoal);

        open();
        game.Step();
        var panel = Stage.Find<BagPanel>()!;
        var tabs = panel.Node.All<Toggle>().Where(toggle => toggle.Node.IsVisible).ToArray();
        // With a single tab a press would switch nothing, so there would be nothing to time.
        if (tabs.Length > 1)
        {
            var next = 0;
            var switching = Bench.Time(Runs, () =>
            {
                // Advancing before the press makes the first run leave tab 0. Three tabs are
                // pressed in the order 1, 2, 0, 1.
                next = (next + 1) % tabs.Length;
                Press(tabs[next].Node);
                Frame(game);
            });
            Bench.AtMost($"switching a tab of the {what}, 99th percentile", switching.Percentile(99), FrameGoal);
            // Back to the first tab, so that scrolling is measured on the same list whatever the
            // last run pressed. The visible view is looked up only after this.
            Press(tabs[0].Node);
            Frame(game);
        }

        var view = panel.Node.All<ScrollView>().First(view => view.Node.IsVisible);
        var scrolling = Bench.Time(Runs * 4, () =>
        {
            Pointer.Move(view.Node.ScreenBounds.Center);
            Pointer.Wheel(-1);
            Frame(game);
        }, tidyUp: () =>
        {
            // At the end of the list the wheel would move nothing and the remaining frames would
            // be cheap ones, so the view jumps back to the top.
            if (view.Position >= view.MaxPosition)
                view.ScrollTo(0);
        });
        Bench.AtMost($"a scrolling frame of the {what}, 99th percentile", scrolling.Percentile(99), FrameGoal);
        Close(game);
    }

    private static void Press(Node node)
    {
        // The move comes first because the press carries no position of its own.
        Pointer.Move(node.ScreenBounds.Center);
        Pointer.Press();
        Pointer.Release();
    }

    private static void Frame(GameHarness game)
    {
        // Zero time passes, so the frame does its pending work without moving the game's clock on,
        // and the painting is counted with it.
        Stage.Frame(0);
        game.PaintFrame();
    }

    private static void Close(GameHarness game)
    {
        Stage.Find<BagPanel>()!.ClosePanel();
        // One more frame follows the closing before anything else opens. The messages are cleared
        // so that they do not pile up over the many runs.
        Stage.Frame(0);
        game.Messages.Clear();
    }

    private static void CountCells(GameHarness game, string what, Action open)
    {
        open();
        game.Step();
        var panel = Stage.Find<BagPanel>()!;
        // Cells of both kinds are counted on opening and again after each visible view has been
        // scrolled to its end, and the larger count is judged. Counting only once would miss cells
        // that scrolling adds and never gives back.
        var built = panel.Node.All<ItemCell>().Count() + panel.Node.All<EquipGrid>().Count();
        foreach (var view in panel.Node.All<ScrollView>().Where(view => view.Node.IsVisible))
        {
            view.ScrollTo(view.MaxPosition);
            game.Step();
        }

        built = Math.Max(built, panel.Node.All<ItemCell>().Count() + panel.Node.All<EquipGrid>().Count());
        Bench.NoMoreThan(what, built, BigBags.MostCells);
        Close(game);
    }
}
