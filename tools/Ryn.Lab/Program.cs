using Ryn.Lab;

return args switch
{
    ["gallery", var folder, .. var filters] => Gallery.Paint(folder, filters),
    ["bench", .. var filters] => Bench.Run(filters),
    ["balance"] => Balance.Run(),
    ["monkey", .. var options] => Monkey.Run(options) ?? Usage(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Drives the real game without a window.
          gallery DIR [NAME...]   paints every screen, or those whose name contains a NAME, into DIR
          bench [NAME...]         measures what has to be fast
          balance                 tries every fight with an ordinary character, and every gamble against its price
          monkey [--actions N] [--seed S]
                                  clicks, drags and types at random, 100,000 times unless told otherwise
        """);
    return 2;
}
