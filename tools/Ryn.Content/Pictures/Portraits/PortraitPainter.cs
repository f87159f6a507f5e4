/*
 * Turns a portrait recipe into a square sprite, with a tinted backdrop first and the chosen parts
 * after it. The catalogs of parts and colours are read when the painter is constructed, and Paint
 * then only looks names up in them. Stack settles the order of the drawing lines, Roles settles
 * the colour behind each role name, and Drawing.Paint takes both together with Placement.
 */
using SkiaSharp;

namespace Ryn.Content;

/// <summary>Stacks the parts that a portrait recipe names into a bust before a moon.</summary>
internal sealed class PortraitPainter(Workspace workspace, Tints tints)
{
    /// <summary>
    /// At 400, one unit of a part covers 4, so x = -50 lands on 0, x = 0 on 200 and x = 50 on 400.
    /// </summary>
    private const float Size = 400;

    // Parts are drawn on a square of 100 with x = 0 down the nose, so that one side can mirror the other.
    private static readonly SKMatrix Placement = SKMatrix.CreateScaleTranslation(Size / 100, Size / 100, Size / 2, 0);
    private static readonly Color Night = Color.Parse("#0E1419");

    private readonly Catalog<PortraitPart> faces = Load<PortraitPart>(workspace, "face");
    private readonly Catalog<PortraitPart> expressions = Load<PortraitPart>(workspace, "expression");
    private readonly Catalog<PortraitPart> hairStyles = Load<PortraitPart>(workspace, "hair");
    private readonly Catalog<PortraitPart> hats = Load<PortraitPart>(workspace, "hat");
    private readonly Catalog<PortraitPart> beards = Load<PortraitPart>(workspace, "beard");
    private readonly Catalog<PortraitPart> robes = Load<PortraitPart>(workspace, "robe");
    private readonly Catalog<PortraitPart> accessories = Load<PortraitPart>(workspace, "accessory");
    private readonly Catalog<Color> skins = Load<Color>(workspace, "skin");
    private readonly Catalog<Color> hairColors = Load<Color>(workspace, "hair-color");

    public Sprite Paint(PortraitRecipe recipe) => new()
    {
        Width = Size,
        Height = Size,
        Covers = true,
        Layers = [.. Backdrop(tints[recipe.Backdrop]), .. Drawing.Paint(Stack(recipe), Roles(recipe), Placement)],
    };

    private static SpriteLayer[] Backdrop(Color tint) =>
    [
        Layers.Down(Outline.Box(0, 0, Size, Size), tint.Mix(Night, 0.62f), tint.Mix(Night, 0.2f)),
        Layers.Flat(Outline.Circle(Size * 0.54f, Size * 0.44f, Size * 0.37f), tint.Mix(Color.White, 0.7f).WithAlpha(0.26f)),
    ];

    /// <summary>
    /// Fronts go in list order and backs in reverse: a robe and a hat alone give hat back, robe
    /// back, robe front, hat front.
    /// </summary>
    private IEnumerable<string> Stack(PortraitRecipe recipe)
    {
        var hair = hairStyles[recipe.Hair];
        // Without a hat, None stands in with HidesKnot false, so the knot joins the hair's front.
        // That is done on a copy, which leaves the catalog's shared hair style unchanged.
        var hat = recipe.Hat is null ? PortraitPart.None : hats[recipe.Hat];
        PortraitPart[] parts =
        [
            robes[recipe.Robe],
            faces[recipe.Face],
            expressions[recipe.Expression],
            recipe.Beard is null ? PortraitPart.None : beards[recipe.Beard],
            hat.HidesKnot ? hair : hair with { Front = [.. hair.Front, .. hair.Knot] },
            hat,
            .. recipe.Accessories.Select(name => accessories[name]),
        ];

        // What is worn outermost lies furthest to the back as well as furthest to the front.
        return parts.Reverse().SelectMany(part => part.Back).Concat(parts.SelectMany(part => part.Front));
    }

    /// <summary>
    /// Built anew for each recipe, so the same part can take other colours in another portrait.
    /// Robe and accent may also be hex values, because they go through the tints.
    /// </summary>
    private Catalog<Color> Roles(PortraitRecipe recipe) => new("colour role", new()
    {
        ["skin"] = skins[recipe.Skin],
        ["shade"] = skins[recipe.Skin].Mix(Color.Parse("#7A3B2C"), 0.35f),
        ["hair"] = hairColors[recipe.HairColor],
        ["robe"] = tints[recipe.RobeColor].Mix(Night, 0.2f),
        ["accent"] = tints[recipe.Accent],
        ["paper"] = tints["paper"],
        ["gold"] = tints["gold"],
        ["ink"] = Color.Parse("#211A1C"),
    });

    /// <summary>
    /// The kind is both the catalog's label and the file name: "hat" reads art/parts/hat.json.
    /// </summary>
    private static Catalog<T> Load<T>(Workspace workspace, string kind) =>
        new(kind, JsonSource.Read<Dictionary<string, T>>(workspace.Content($"art/parts/{kind}.json")));
}
