namespace Ryn.Tests;

/// <summary>An empty stage for each test, which fails if the frame loop survived an exception that the test did not take.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        Stage.Reset();
        Log.Failed += Failures.Add;
    }

    protected List<Exception> Failures { get; } = [];

    public void Dispose()
    {
        Stage.Reset();
        Log.Failed -= Failures.Add;
        Assert.Empty(Failures);
    }

    protected static Node Show(Node node)
    {
        Stage.Root.Add(node.At(Anchor.TopLeft));
        Frames(1);
        return node;
    }

    protected static Node Block(float width, float height) => new Node().Size(width, height);

    protected static Node Flowing(Flow flow, params Node[] children) => new Node { Flow = flow }.Holding(children);

    protected static Node Paragraph(string value, out Text text) =>
        new Node().With(new Text { Value = value, Wraps = true, Style = new(20, Color.White), LineSpacing = 1 }, out text);

    protected static void Frames(int count, float seconds = 0.02f)
    {
        for (var i = 0; i < count; i++)
            Stage.Frame(seconds);
    }

    /// <summary>The whole stage, one pixel to a unit.</summary>
    protected static readonly Viewport Screen = new(1280, 720);

    protected static void Paint() => Painter.ToPng(new Viewport(320, 180));

    /// <summary>Paints the stage as a window would, into the pixels of <see cref="Screen"/>.</summary>
    protected static int[] PaintPixels()
    {
        var pixels = GC.AllocateArray<int>(Screen.Width * Screen.Height, pinned: true);
        Painter.Paint(System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Screen.Width * sizeof(int), Screen);
        return pixels;
    }

    protected static void Click(Node node) => Drag(node.ScreenBounds.Center, node.ScreenBounds.Center);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Move(from);
        Pointer.Press();
        Pointer.Move(to);
        Pointer.Release();
    }
}
