/*
 * Looks up each character of the content folders and of the game's C# sources in the packed text
 * face, and reports those without a glyph by file and line.
 */
using System.Text;
using SkiaSharp;

namespace Ryn.Content;

/// <summary>The text face can draw every character of the content, and of the game's own texts.</summary>
internal sealed class GlyphCheck : ICheck
{
    /// <summary>
    /// These names are compared only with the folders directly under the content root.
    /// </summary>
    private static readonly string[] FoldersWithoutText = ["art", "node_modules"];

    public void Run(Audit audit)
    {
        using var face = SKTypeface.FromFile(Path.Combine(audit.Workspace.Packed, FontStep.TextFace));
        using var font = new SKFont(face);
        var files = Directory.GetDirectories(audit.Workspace.Content(""))
            .Where(folder => !FoldersWithoutText.Contains(Path.GetFileName(folder)))
            .SelectMany(folder => Workspace.FilesIn(folder))
            .Concat(Workspace.FilesIn(audit.Workspace.Code("src/Ryn.Game"), "*.cs"));
        // Runes join surrogate pairs, so a character above U+FFFF is looked up as one. Distinct
        // reports a character once per line, and the index starts at 0, hence the 1 added.
        audit.Errors.AddRange(
            from file in files
            from line in File.ReadLines(file).Index()
            from letter in line.Item.EnumerateRunes().Distinct()
            where !Rune.IsControl(letter) && !font.ContainsGlyph(letter.Value)
            select new ContentError(file, $"The text face cannot draw '{letter}' (U+{letter.Value:X4}).", line.Index + 1));
    }
}
