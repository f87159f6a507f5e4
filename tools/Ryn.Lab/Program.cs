using Ryn.Lab;

return args switch
{
    ["gallery", var folder, .. var filters] => Gallery.Paint(folder, filters),
    ["bench", .. var filters] => Bench.Run(filters),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Drives the real game without a window.
          gallery DIR [NAME...]   paints every screen, or those whose name contains a NAME, into DIR
          bench [NAME...]         measures what has to be fast
        """);
    return 2;
}
