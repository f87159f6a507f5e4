namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class BackdropTests : StageFixture
{
    private readonly Text behind, front;
    private readonly Node screen, mask;
    private int paintingsBehind;

    /// <summary>A screen with a word and a sketch that counts its paintings, and over it a mask and a panel with a word of its own.</summary>
    public BackdropTests()
    {
        screen = new Node().Size(1280, 720).With(new Box { Fill = new Color(30, 44, 58) }).Holding(
            Word("江湖见闻", out behind).At(Anchor.TopLeft, 40, 40),
            new Node().Size(20).At(Anchor.TopRight).With(new Sketch((_, _) => paintingsBehind++)));
        mask = new Node().Size(1280, 720).With(new Box { Fill = Color.Black.WithAlpha(0.4f) });
        mask.IsOverlay = true;
        var panel = new Node().Size(400, 300).With(new Box { Fill = new Color(23, 32, 42), Border = new Color(200, 170, 90), Radius = 8 })
            .Holding(Word("物品", out front));
        Show(new Node().Size(1280, 720).Holding(screen, mask, panel));
    }

    [Fact]
    public void ThePanelOverAStillScreenRepaintsOnlyItselfAndLooksAsPaintedWhole()
    {
        PaintPixels();
        PaintPixels();
        foreach (var word in new[] { "物品一", "物品二", "物品三" })
        {
            front.Value = word;
            Frames(1);
            var before = paintingsBehind;
            var painted = PaintPixels();
            Assert.Equal(before, paintingsBehind);
            Assert.True(painted.AsSpan().SequenceEqual(WholePicture()), word);
        }
    }

    public static TheoryData<string, Action<BackdropTests>> ChangesBehind => new()
    {
        { "a word behind", test => test.behind.Value = "虾米村河边" },
        { "a node behind switched off", test => test.screen.Children[0].Active = false },
        { "a node that comes in before the mask", test => test.screen.Parent!.Add(new Node().Size(50).At(Anchor.BottomLeft).With(new Box { Fill = Color.White })).MoveTo(1) },
        { "the mask itself", test => test.mask.Get<Box>().Fill = Color.Black.WithAlpha(0.6f) },
        { "something new over the panel", test => test.screen.Parent!.Add(Word("获得装备", out _).At(Anchor.Bottom)) },
    };

    /// <summary>Whatever changes, behind the mask or over the panel, the picture is what a painting of the whole would be.</summary>
    [Theory]
    [MemberData(nameof(ChangesBehind))]
    public void AChangeAnywhereShowsAtOnce(string change, Action<BackdropTests> make)
    {
        PaintPixels();
        PaintPixels();
        make(this);
        Frames(1);
        for (var painting = 0; painting < 3; painting++)
            Assert.True(PaintPixels().AsSpan().SequenceEqual(WholePicture()), $"{change}, painting {painting}");
    }

    private static Node Word(string value, out Text text) => new Node().Size(300, 40).With(new Text { Value = value }, out text);

    /// <summary>The stage painted with nothing kept; afterwards what lies behind the mask is kept again.</summary>
    private int[] WholePicture()
    {
        mask.IsOverlay = false;
        var whole = PaintPixels();
        mask.IsOverlay = true;
        PaintPixels();
        PaintPixels();
        return whole;
    }
}
