/*
 * Turns the icon, series, portrait and landscape recipes into JSON sprites by pairing each folder
 * with a painter's method in one Album, with one Tints shared by the icon and portrait painters.
 */
using System.Text.Json;

namespace Ryn.Content;

/// <summary>Paints every recipe under content/art into a sprite.</summary>
internal sealed class PictureStep : IPackStep
{
    public IEnumerable<string> Inputs(Workspace workspace) =>
    [
        workspace.PackageLock,
        workspace.Content("art"),
        workspace.Code("tools/Ryn.Content/Pictures"),
        workspace.Code("src/Ryn.Platform/Drawing"),
    ];

    public IEnumerable<Resource> Produce(Workspace workspace)
    {
        var tints = new Tints(workspace);
        var album = new Album(workspace);
        var icons = new IconPainter(new IconShapes(workspace), tints);
        album.Add<string>("art/icons", icons.Paint);
        album.AddSeries("art/series", icons.Paint);
        album.Add<PortraitRecipe>("art/portraits", new PortraitPainter(workspace, tints).Paint);
        album.Add<LandscapeRecipe>("art/landscapes", new LandscapePainter(workspace).Paint);
        // Select is lazy, so a sprite is turned into JSON only when the caller enumerates the
        // result.
        return album.PaintAll().Select(picture =>
            new Resource(picture.Key + Sprite.Extension, JsonSerializer.SerializeToUtf8Bytes(picture.Value)));
    }
}
