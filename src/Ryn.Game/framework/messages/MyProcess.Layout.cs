/*
 * Lays out the progress popup and draws its page-turning sketch. UIInit looks in AnimTrans for a
 * child named like its anim argument and switches it on, so a sketch starts inactive and its node
 * name is the key callers pass.
 */
namespace Ryn;

public sealed partial class MyProcess
{
    // It stands low and dims little, so that the player can watch the rod or the pick meanwhile.
    [Template("Prefabs/ProcessPanel")]
    private static Node Layout() => Kit.Popup<MyProcess>(width: 460, panel =>
    [
        Kit.Stack(new Node("整理古籍").Size(120, 64).With(new Sketch(TurnPages) { Moves = true }).Inactive()).Out(out panel.AnimTrans),
        Kit.Row(Kit.Paragraph().Out(out panel.tipText).FillWidth(), Kit.Label("0%", Palette.Gold).Out(out panel.processText)),
        Kit.ProgressBar(out panel.slider),
    ]).Pad(24, 8, 24, 22).Gap(8).At(Anchor.Bottom, y: -70).Modal(dimming: 0.25f);

    private static void TurnPages(Canvas canvas, Rect area)
    {
        var spine = new Vector2(area.Center.X, area.Bottom - 6);
        // Shares 0 and 1 are the two resting pages; the third runs from 0 to 1 in about 0.71
        // seconds and starts over.
        foreach (var turned in (ReadOnlySpan<float>)[0, 1, (float)(Time.Elapsed * 1.4 % 1)])
        {
            // The cosine carries the edge from 48 right of the spine, through 0 at a share of 0.5,
            // to 48 left.
            var edge = spine + new Vector2(48 * MathF.Cos(turned * MathF.PI), -4 - 12 * Tween.ThereAndBack(turned));
            ReadOnlySpan<Vector2> page = [spine, edge, edge with { Y = edge.Y - 38 }, spine with { Y = spine.Y - 38 }];
            canvas.Polygon(page, Palette.Paper);
            canvas.Polygon(page, Palette.GoldLine, stroke: 1);
        }
    }
}
