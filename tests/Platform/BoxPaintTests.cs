namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class BoxPaintTests : StageFixture
{
    private const int Corner = 12;

    /// <summary>
    /// A tile or a tab is stamped whole, a panel is stretched from its corners as it is painted: over the same ground the two must
    /// not be told apart in any corner, along any edge or in the middle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(255)]
    public void ASmallBoxStampedWholeMatchesALargeOneStretchedToThePixel(int fillAlpha)
    {
        Node Framed(float width, float height) => new Node().Size(width, height)
            .With(new Box { Fill = new Color(40, 120, 160, (byte)fillAlpha), Border = new Color(230, 190, 90), Radius = 8, BorderWidth = 1.5f });
        var (small, large) = (Framed(100, 60), Framed(300, 200));
        Show(new Node { Flow = Flow.Row, Spacing = 40, Padding = new Insets(20, 20, 20, 20) }.Size(1280, 720)
            .With(new Box { Fill = new Color(58, 80, 104) }).Holding(small, large));

        var pixels = PaintPixels();
        var (width, height) = ((int)small.Bounds.Width, (int)small.Bounds.Height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (IsTold(x, width) && IsTold(y, height))
                    Assert.Equal(At(pixels, small, x, y), At(pixels, large, Across(x, width, large.Bounds.Width), Across(y, height, large.Bounds.Height)));
            }
        }
    }

    // The corners, a strip along each edge and the middle.
    private static bool IsTold(int at, int side) => at < Corner || at >= side - Corner || Math.Abs(at - side / 2) < 2;

    // A place of the small box at the same distance from the large one's near side, far side or middle.
    private static int Across(int at, int side, float largeSide) =>
        at < Corner ? at : at >= side - Corner ? (int)largeSide - (side - at) : (int)largeSide / 2 + at - side / 2;

    private static int At(int[] pixels, Node node, int x, int y) =>
        pixels[((int)node.ScreenBounds.Y + y) * Screen.Width + (int)node.ScreenBounds.X + x];
}
