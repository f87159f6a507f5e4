using System.Text;
using SkiaSharp;

namespace Ryn.Platform;

/// <summary>One character as a face draws it.</summary>
internal readonly record struct Glyph(Rune Rune, ushort Id, float Advance, TextStyle Style);

/// <summary>The type faces among the resources. What the brush face lacks is drawn with the text face.</summary>
public static class Fonts
{
    private const float ReferenceSize = 100;
    private static readonly Dictionary<Face, SKTypeface> Faces = [];
    private static readonly Dictionary<(Face, float, bool), SKFont> Sized = [];
    private static readonly Dictionary<(Face, int), (ushort Id, float Advance)> Shapes = [];

    /// <summary>The width of one line of plain text.</summary>
    public static float Width(string text, TextStyle style)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Shape(rune, style).Advance;
        return width;
    }

    internal static Glyph Shape(Rune rune, TextStyle style)
    {
        var drawn = Rune.IsControl(rune) ? new Rune(' ') : rune;

        // The brush face's figures and Latin letters are too wild to read as numbers.
        if (style.Face == Face.Brush && (drawn.IsAscii || Lookup(Face.Brush, drawn).Id == 0))
            style = style with { Face = Face.Text };
        var (id, advance) = Lookup(style.Face, drawn);
        return new Glyph(rune, id, advance * style.Size / ReferenceSize, style);
    }

    internal static SKFont Of(TextStyle style)
    {
        var key = (style.Face, style.Size, style.Bold);
        if (Sized.TryGetValue(key, out var font))
            return font;
        if (!Faces.TryGetValue(style.Face, out var face))
        {
            var path = $"Fonts/{style.Face}.ttf";
            face = Faces[style.Face] = SKTypeface.FromFile(App.Resources.Locate(path)) ?? throw new FileNotFoundException($"The font {path} is missing.");
        }

        return Sized[key] = new SKFont(face, style.Size)
        {
            Embolden = style.Bold,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
    }

    private static (ushort Id, float Advance) Lookup(Face face, Rune rune)
    {
        if (Shapes.TryGetValue((face, rune.Value), out var shape))
            return shape;
        var font = Of(new TextStyle(ReferenceSize, default, face));
        var id = font.GetGlyph(rune.Value);
        return Shapes[(face, rune.Value)] = (id, font.GetGlyphWidths([id])[0]);
    }
}
