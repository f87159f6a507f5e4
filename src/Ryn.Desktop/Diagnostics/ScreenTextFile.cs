namespace Ryn.Desktop;

/// <summary>
/// Keeps a file of what the window says, for scripts that play it. Each line is one text, back to front, in four columns parted by
/// tabs: the x and y of its centre in window pixels, "front" or "covered", and its words.
/// </summary>
internal sealed class ScreenTextFile(string path)
{
    private const double Interval = 0.05;
    private double nextWrite;
    private bool isStale;

    public void Update(bool painted, Viewport viewport)
    {
        isStale |= painted;
        if (!isStale || Time.Elapsed < nextWrite)
            return;
        nextWrite = Time.Elapsed + Interval;
        try
        {
            File.WriteAllLines(path + ".tmp", Lines(viewport));
            File.Move(path + ".tmp", path, overwrite: true);
            isStale = false;
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            Log.Warning($"{path} cannot be written: {error.Message}");
            nextWrite = Time.Elapsed + 5;
        }
    }

    private static IEnumerable<string> Lines(Viewport viewport)
    {
        var nodes = Stage.Root.Tree().Where(node => node.IsVisible).ToList();
        foreach (var (depth, node) in nodes.Index())
        {
            if (WordsOf(node) is not { Length: > 0 } words || CentreInView(node) is not { } centre)
                continue;
            // A waiting overlay covers the screen before it can be seen.
            var isCovered = Pointer.NodeAt(centre) is { } hit && !hit.IsWithin(node) && (!hit.IsVisible || nodes.IndexOf(hit) > depth);
            var pixel = viewport.ToPixels(new Rect(centre, Vector2.Zero));
            yield return $"{(int)pixel.X}\t{(int)pixel.Y}\t{(isCovered ? "covered" : "front")}\t{words.ReplaceLineEndings(" ")}";
        }
    }

    private static string? WordsOf(Node node) => node.GetOrNull<InputField>() switch
    {
        null => node.GetOrNull<Text>()?.Plain,
        { Value: "" } field => field.Placeholder,
        { IsPassword: true } field => new string('*', field.Value.Length),
        var field => field.Value,
    };

    /// <summary>The middle of the part that no scroll view cuts off; null when there is none.</summary>
    private static Vector2? CentreInView(Node node)
    {
        var (least, most) = (Vector2.Zero, Stage.Size);
        for (var frame = node; frame is not null; frame = frame.Parent)
        {
            if (frame != node && !frame.Clips)
                continue;
            var bounds = frame.ScreenBounds;
            (least, most) = (Vector2.Max(least, bounds.Position), Vector2.Min(most, bounds.Position + bounds.Size));
        }

        return least.X < most.X && least.Y < most.Y ? (least + most) / 2 : null;
    }
}
