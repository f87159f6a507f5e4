/*
 * Paints a faint note over a list that has no active row; hidden rows count as absent.
 */
namespace Ryn;

/// <summary>Says that a list is empty, for as long as it is.</summary>
public sealed class EmptyNote(Node list, string text) : Widget
{
    private const float GlyphSize = 56;

    public string Text { get; set => Repaint(ref field, value); } = text;

    public bool Shows => !list.Children.Any(row => row.Active);

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (!Shows)
            return;
        // 2.5 × 56 = 140: in a taller area the glyph ends at the centre and the text drops 22
        // below it; otherwise the text is centred alone.
        var hasRoom = area.Height > 2.5f * GlyphSize;
        if (hasRoom && GameManager.LoadIconByRe("Icons/Ui/empty") is { } glyph)
            canvas.Sprite(glyph, new Rect(area.Center - new Vector2(GlyphSize / 2, GlyphSize), new Vector2(GlyphSize)), Palette.Line);
        canvas.Text(Text, area.Center + new Vector2(0, hasRoom ? 22 : 0), new TextStyle(Kit.SmallSize, Palette.Faint));
    }
}
