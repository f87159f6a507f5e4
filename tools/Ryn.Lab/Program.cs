/*
 * Runs the lab tool that the first argument names and returns its result as the exit code. The
 * patterns are tried from top to bottom, and arguments that fit none of them, such as "kill 0" or
 * "playthrough x", end in the usage text. Monkey.Run gets there too when it returns null.
 */
using Ryn.Lab;

return args switch
{
    ["gallery", var folder, .. var filters] => Gallery.Paint(folder, filters),
    ["bench", .. var filters] => Bench.Run(filters),
    ["balance"] => Balance.Run(),
    ["monkey", .. var options] => Monkey.Run(options) ?? Usage(),
    ["kill", var count] when int.TryParse(count, out var rounds) && rounds > 0 => KillDrill.Run(rounds),
    ["playthrough"] => Playthrough.Run(seed: 1),
    ["playthrough", var seed] when int.TryParse(seed, out var number) => Playthrough.Run(number),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Drives the real game.
          gallery DIR [NAME...]   paints every screen, or those whose name contains a NAME, into DIR
          bench [NAME...]         measures what has to be fast
          bench --checks          runs only the measurements whose goals no machine changes, and fails when one is missed
          balance                 times the story's fights, tries every other fight with an ordinary character, and every gamble against its price
          monkey [--actions N] [--seed S]
                                  clicks, drags and types at random, 100,000 times unless told otherwise
          kill ROUNDS             kills the real program in mid-play, on a virtual display, and checks the save each time
          playthrough [SEED]      plays from signing up to level 30 by clicks alone, and says when each thing was reached
        """);
    // Differs from the 1 that a failed playthrough or kill drill returns, so a script can tell a
    // mistyped command from a failed run.
    return 2;
}
