/*
 * Puts one dice table per bowl straight on the stage, without entering the game, and assigns the
 * bowls by event.
 */
namespace Ryn.Lab;

/// <summary>The casino's bowls, with the dice at rest and in the air.</summary>
internal static class DiceShots
{
    [Shot("dice-bowls")]
    private static void Bowls(GameHarness game)
    {
        var row = Kit.Row(DiceBowl.All.Select(_ => DiceController.Layout()).ToArray());
        Stage.Scene!.Add(Kit.Stack(row.At(Anchor.Center)).Fill().With(new Sketch((canvas, area) => canvas.Box(area, Palette.Ink))));
        var tables = row.All<DiceController>().ToList();
        foreach (var (index, table) in tables.Index())
            table.StartRoll(new EventPanelDto { Receiver = DiceController.Receiver, Action = DiceController.SwitchBowl, Num = index });
        // Only the last table throws, and 0.3 seconds later its dice are still in the air.
        tables[^1].Dice.ForEach(die => die.Throw());
        game.Run(0.3f);
    }
}
