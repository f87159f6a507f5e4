/*
 * Draws the packed sprites whose path starts with a prefix onto one PNG, in rows, with each name
 * beneath its picture. Load reads the sprites, Arrange gives each a frame, and Paint sizes the
 * surface from those frames and draws. Packing has to come first, since both the sprites and the
 * label font are read from the packed folder.
 */
using System.Text.Json;
using SkiaSharp;

namespace Ryn.Content;

/// <summary>Lays packed pictures out with their names on the game's dark ground, for reviewing art.</summary>
internal static class ContactSheet
{
    private const int Width = 1740, Gap = 14, LabelHeight = 22, SquareSide = 128, WidestPicture = 848;

    private static readonly SKColor Ground = new(0x17, 0x20, 0x2A), Tile = new(0x21, 0x2D, 0x39), Paper = new(0xED, 0xE4, 0xD0);

    public static byte[] Paint(Workspace workspace, string prefix)
    {
        // The list runs the lazy queries once; otherwise the count, the height and the drawing
        // loop would each read the files again.
        var cells = Arrange(Load(workspace, prefix)).ToList();
        if (cells.Count == 0)
            throw new ContentException(workspace.Packed, $"No picture's path starts with '{prefix}'.");

        using var surface = SKSurface.Create(new SKImageInfo(Width, cells.Max(cell => cell.Frame.Bottom) + LabelHeight + Gap));
        using var face = SKTypeface.FromFile(Path.Combine(workspace.Packed, FontStep.TextFace));
        using var font = new SKFont(face, 15);
        using var tile = new SKPaint { Color = Tile };
        using var label = new SKPaint { Color = Paper, IsAntialias = true };
        surface.Canvas.Clear(Ground);
        foreach (var (name, sprite, frame) in cells)
        {
            using var picture = SKImage.FromEncodedData(SpriteRasterizer.ToPng(sprite, frame.Width, frame.Height));
            surface.Canvas.DrawRect(frame, tile);
            surface.Canvas.DrawImage(picture, frame, SKSamplingOptions.Default);
            surface.Canvas.DrawText(name, frame.MidX, frame.Bottom + font.Size + 2, SKTextAlign.Center, font, label);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        return png.ToArray();
    }

    /// <summary>
    /// Paths are compared with forward slashes and exact case, so a prefix such as art/icons also
    /// works on Windows.
    /// </summary>
    private static IEnumerable<(string Name, Sprite Sprite)> Load(Workspace workspace, string prefix) =>
        from file in Workspace.FilesIn(workspace.Packed, $"*{Sprite.Extension}")
        where Path.GetRelativePath(workspace.Packed, file).Replace('\\', '/').StartsWith(prefix, StringComparison.Ordinal)
        select (Path.GetFileNameWithoutExtension(file), JsonSerializer.Deserialize<Sprite>(File.ReadAllBytes(file))!);

    private static IEnumerable<(string Name, Sprite Sprite, SKRectI Frame)> Arrange(IEnumerable<(string Name, Sprite Sprite)> pictures)
    {
        var (x, y, rowBottom) = (Gap, Gap, 0);
        foreach (var (name, sprite) in pictures)
        {
            // Squares are scaled to 128; others keep their width up to 848, so 1600 by 800 becomes
            // 848 by 424.
            var width = sprite.Width == sprite.Height ? SquareSide : Math.Min((int)sprite.Width, WidestPicture);
            // Twelve squares fit in a row, the twelfth ending at 1704. A thirteenth would end at
            // 1846, so it starts the second row at y = 142 + 22 + 14 = 178.
            if (x + width > Width)
                (x, y) = (Gap, rowBottom + LabelHeight + Gap);
            var frame = SKRectI.Create(x, y, width, (int)(width * sprite.Height / sprite.Width));
            (x, rowBottom) = (frame.Right + Gap, Math.Max(rowBottom, frame.Bottom));
            yield return (name, sprite, frame);
        }
    }
}
