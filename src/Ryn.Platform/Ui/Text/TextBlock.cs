/*
 * Shapes styled runs into glyphs once, breaks them into lines for a given width, and paints those
 * lines from text blobs kept between paints. Break chooses the line ends and sets Size; Paint then
 * places each line and has BuildBlobs make the blobs when they are missing. Break must run before
 * Paint, since without lines nothing is painted. Each new break drops the blobs, because they hold
 * line numbers and positions from the old one.
 */
using System.Text;
using SkiaSharp;

namespace Ryn.Platform;

/// <summary>Styled text broken into lines by Chinese rules, ready to be painted again and again.</summary>
internal sealed class TextBlock
{
    private const string NeverFirst = "，。、；：？！…—～·）》〉】」』”’%,.;:?!)]}";
    private const string NeverLast = "（《〈【「『“‘([{";

    private readonly Glyph[] glyphs;
    private readonly float emptyHeight;
    private readonly List<Line> lines = [];
    private List<(SKTextBlob Blob, Color Color, int Line)>? blobs;
    private int blobsShow;
    private float brokenAt = float.NaN;
    /// <summary>
    /// True when at least one line ended for lack of room rather than at a line feed or the end of
    /// the text.
    /// </summary>
    private bool isWrapped;

    public TextBlock(IEnumerable<(string Text, TextStyle Style)> runs, float size, float lineSpacing)
    {
        LineSpacing = lineSpacing;
        emptyHeight = size;
        var found = new List<Glyph>();
        foreach (var (text, style) in runs)
            foreach (var rune in text.EnumerateRunes())
                if (rune.Value != '\r')
                    found.Add(Fonts.Shape(rune, style));
        glyphs = [.. found];
    }

    /// <summary>
    /// Counts code points, not chars; line feeds are included, carriage returns were dropped in the
    /// constructor.
    /// </summary>
    public int Length => glyphs.Length;
    public float LineSpacing { get; }
    public Vector2 Size { get; private set; }
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => glyph.Rune)));

    /// <summary>Breaks the text for a width and returns its size.</summary>
    public Vector2 Break(float width)
    {
        // The old lines still hold for a narrower width while the widest of them fits: broken at
        // 100 with a widest line of 80, any width from 80 to 100 gives the same lines. If nothing
        // wrapped, more room changes nothing either.
        if (Size.X <= width && (width <= brokenAt || (!isWrapped && lines.Count > 0)))
            return Size;
        (brokenAt, blobs, isWrapped) = (width, null, false);
        lines.Clear();
        // The test is <= so that empty text, or text after a final line feed, still gets an empty
        // line with a height of its own.
        for (var start = 0; start <= glyphs.Length;)
        {
            var end = EndOfLine(start, width);
            var span = glyphs[start..end];
            var height = span.Length > 0 ? span.Max(glyph => glyph.Style.Size) : emptyHeight;
            lines.Add(new Line(start, end, span.Sum(glyph => glyph.Advance), height));
            // A line feed is skipped, but after a wrap the next line starts with the very glyph
            // that did not fit.
            var wraps = end < glyphs.Length && glyphs[end].Rune.Value != '\n';
            isWrapped |= wraps;
            start = wraps ? end : end + 1;
        }

        return Size = new Vector2(MathF.Ceiling(lines.Max(line => line.Width)), lines.Sum(HeightOf));
    }

    /// <summary>Paints the first <paramref name="shown"/> characters, each line placed in the area by <paramref name="align"/> (0 to 1).</summary>
    public void Paint(Canvas canvas, Rect area, Vector2 align, int shown, Color? outline)
    {
        shown = Math.Min(shown, glyphs.Length);
        // Typing text out changes only the count, so the blobs are rebuilt but the lines stay as
        // they were broken.
        if (blobs is null || blobsShow != shown)
            (blobs, blobsShow) = (BuildBlobs(shown), shown);
        var top = area.Y + (area.Height - Size.Y) * align.Y;
        foreach (var (blob, color, line) in blobs)
            canvas.Blob(blob, new Vector2(area.X + (area.Width - lines[line].Width) * align.X, top), color, outline);
    }

    private float HeightOf(Line line) => MathF.Ceiling(line.Height * LineSpacing);

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
                return i;
            // Noted before the width is checked, so a break right in front of the glyph that
            // overflows can still be used.
            if (i > start && MayBreak(glyphs[i - 1].Rune, glyphs[i].Rune))
                lastBreak = i;
            used += glyphs[i].Advance;
            // With no allowed break the line is cut at this glyph, even inside a word. Requiring i
            // > start leaves at least one glyph on each line, without which Break would loop
            // forever in a narrow width. The 0.01 absorbs rounding in the sum.
            if (used > width + 0.01f && i > start)
                return lastBreak > start ? lastBreak : i;
        }

        return glyphs.Length;
    }

    private static bool MayBreak(Rune before, Rune after) =>
        !IsAmong(after, NeverFirst) && after.Value != ' ' && !IsAmong(before, NeverLast) && !(IsInWord(before) && IsInWord(after));

    /// <summary>
    /// The cast to char would turn a rune beyond the BMP into some other character, hence the check
    /// first.
    /// </summary>
    private static bool IsAmong(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);

    private static bool IsInWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsAmong(rune, ".+-*"));

    private List<(SKTextBlob, Color, int)> BuildBlobs(int shown)
    {
        var built = new List<(SKTextBlob, Color, int)>();
        using var builder = new SKTextBlobBuilder();
        var top = 0f;
        foreach (var (index, line) in lines.Index())
        {
            // Chinese characters stand about 0.36 of their size above the middle of a line's ink.
            var baseline = MathF.Round(top + HeightOf(line) / 2 + line.Height * 0.36f);
            var x = 0f;
            for (int start = line.Start, last = Math.Min(line.End, shown), end; start < last; start = end)
            {
                var first = glyphs[start];
                // A blob is painted in one font and one colour, so each stretch of equal style
                // within a line gets its own; x runs on across them.
                for (end = start; end < last && glyphs[end].Style == first.Style;)
                    end++;
                var run = builder.AllocateHorizontalRun(Fonts.Of(first.Style), end - start, baseline);
                for (var i = start; i < end; x += glyphs[i++].Advance)
                    (run.Glyphs[i - start], run.Positions[i - start]) = (glyphs[i].Id, x);
                if (builder.Build() is { } blob)
                    built.Add((blob, first.Style.Color, index));
            }

            top += HeightOf(line);
        }

        return built;
    }

    /// <summary>
    /// End is exclusive and leaves out a closing line feed; Width still counts spaces before a
    /// wrap.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);
}
