/*
 * Reads the regions and props once, when constructed, and lends them to a new Landscape per
 * recipe, whose own random generator keeps pictures independent of each other.
 */
namespace Ryn.Content;

/// <summary>Paints a landscape recipe from the shared regions and props.</summary>
internal sealed class LandscapePainter(Workspace workspace)
{
    private readonly Catalog<Region> regions =
        new("region", JsonSource.Read<Dictionary<string, Region>>(workspace.Content("art/regions.json")));
    private readonly Catalog<string[]> props =
        new("prop", JsonSource.Read<Dictionary<string, string[]>>(workspace.Content("art/parts/props.json")));

    public Sprite Paint(LandscapeRecipe recipe)
    {
        // Landscape takes any moon without exactly three numbers for no moon, so a wrong count
        // must be refused here to be noticed.
        if (recipe.Width <= 0 || recipe.Height <= 0 || recipe.Moon.Length is not (0 or 3))
            throw new FormatException("The size must be above 0, and the moon [across, down, radius] or [].");
        var landscape = new Landscape(recipe, regions[recipe.Region], props);
        return new Sprite { Width = recipe.Width, Height = recipe.Height, Covers = true, Layers = [.. landscape.Paint()] };
    }
}
