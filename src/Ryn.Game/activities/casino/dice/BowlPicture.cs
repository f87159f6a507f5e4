/*
 * Draws the bowl and its dice as flat shapes, using a parallel projection from 45 degrees above.
 * Paint works from back to front: the inside of the bowl, the shadows, the dice, then the near
 * wall, which may cover dice behind it. Project turns a point in space into picture units, and
 * Ring and PaintFace build on it, while OnNearWall works in the picture directly. Positions are
 * read from the dice's rigid bodies at each painting.
 */
namespace Ryn;

/// <summary>Paints a bowl and the dice in it, seen slantwise from above.</summary>
public sealed class BowlPicture(DiceBowl bowl, IReadOnlyList<Dice> dice)
{
    /// <summary>Logical units to a die's edge.</summary>
    private const float Zoom = 46;

    /// <summary>How far the outer wall reaches below the middle of the rim, in the picture.</summary>
    private const float Belly = 3.25f * Zoom;

    private const int Segments = 48;

    private static readonly Vector3 ToEye = Vector3.Normalize(new(0, 1, 1)), ToLamp = Vector3.Normalize(new(-0.45f, 1, 0.3f));
    private static readonly Color Ivory = Color.Parse("#FFF9E9"), Shade = Color.Parse("#82745F");

    /// <summary>The places of each face's pips, on a grid from −1 to 1.</summary>
    private static readonly (int X, int Y)[][] Pips =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        [(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)],
    ];

    private static Rect Rim => Ring(DiceBowl.RimRadius, DiceBowl.Depth);

    public void Paint(Canvas canvas, Rect area)
    {
        using var scope = canvas.Transform(area.Center + new Vector2(0, 16));
        PaintInside(canvas);
        // The shadows lie on the floor at Y = 0 and are finished before the first die, so none
        // falls across a die.
        foreach (var die in dice)
            canvas.Oval(Ring(0.95f, die.rig.Position with { Y = 0 }), Brush.Outward(Color.Black.WithAlpha(0.7f), Color.Clear));
        // Farther dice have the smaller product with ToEye and are painted first, so that nearer
        // ones cover them.
        foreach (var die in dice.OrderBy(die => Vector3.Dot(die.rig.Position, ToEye)))
        {
            // The faces need no sorting: PaintFace skips those turned away, and the visible faces
            // of a cube do not overlap.
            for (var side = 1; side <= Pips.Length; side++)
                PaintFace(canvas, die, side);
        }

        PaintNearWall(canvas);
    }

    /// <summary>
    /// The picture's Y runs downwards: a unit of Z moves a point down by 0.707 × 46 ≈ 32.5, a unit
    /// of Y moves it up by as much.
    /// </summary>
    private static Vector2 Project(Vector3 point) => new Vector2(point.X, point.Z * ToEye.Y - point.Y * ToEye.Z) * Zoom;

    private static Rect Ring(float radius, float height) => Ring(radius, Vector3.UnitY * height);

    /// <summary>The oval as which a level circle is seen.</summary>
    private static Rect Ring(float radius, Vector3 center)
    {
        var half = new Vector2(1, ToEye.Y) * radius * Zoom;
        return new Rect(Project(center) - half, 2 * half);
    }

    /// <summary>
    /// Gives steps + 1 angles with both ends included, so a full turn has its first direction
    /// twice.
    /// </summary>
    private static IEnumerable<float> Angles(int steps, float sweep) => Enumerable.Range(0, steps + 1).Select(step => sweep * step / steps);

    private static void PaintFace(Canvas canvas, Dice die, int side)
    {
        var local = die.HitVector(side);
        var normal = Vector3.Transform(local, die.rig.Rotation);
        // Drops faces that are edge-on or turned away; a zero vector, for a side the die does not
        // have, stops here too.
        if (Vector3.Dot(normal, ToEye) <= 0)
            return;
        // Shifting the components turns an axis into one at right angles to it, (0, 1, 0) into (1,
        // 0, 0). This relies on the faces looking along the die's own axes.
        var across = Vector3.Transform(new Vector3(local.Y, local.Z, local.X), die.rig.Rotation);
        var along = Vector3.Cross(normal, across);
        // A face straight towards the lamp gets 1.08, cut to 1; one turned away reaches 0 at a
        // product of about −0.59.
        var light = Math.Clamp(0.4f + 0.68f * Vector3.Dot(normal, ToLamp), 0, 1);

        Vector2[] corners = [At(-0.5f, -0.5f), At(0.5f, -0.5f), At(0.5f, 0.5f), At(-0.5f, 0.5f)];
        canvas.Polygon(corners, Brush.Down(Shade.Mix(Ivory, light), Shade.Mix(Ivory, 0.85f * light)));
        canvas.Polygon(corners, Shade.Mix(Ivory, 0.7f), stroke: 1.6f);

        // By custom the one and the four are red, and the one is large.
        var ink = side is 1 or 4 ? Palette.Cinnabar : Palette.Ink;
        var radius = side == 1 ? 0.21f : 0.1f;
        // The grid is scaled to a quarter of the edge, and the circles are projected point by
        // point so that the pips slant with their face.
        foreach (var (x, y) in Pips[side - 1])
            canvas.Polygon([.. Angles(16, MathF.Tau).Select(a => At(0.25f * x + radius * MathF.Cos(a), 0.25f * y + radius * MathF.Sin(a)))], ink);

        Vector2 At(float x, float y) => Project(die.rig.Position + (normal / 2 + across * x + along * y) * die.rig.Size.X);
    }

    /// <summary>A point of the outer wall: an angle of 0 to π runs from right to left, a drop of 0 to 1 from the rim to the belly.</summary>
    private static Vector2 OnNearWall(float angle, float drop) =>
        Rim.Center + new Vector2(Rim.Width / 2 * MathF.Cos(angle), float.Lerp(Rim.Height / 2, Belly, drop) * MathF.Sin(angle));

    private void PaintInside(Canvas canvas)
    {
        canvas.Oval(Ring(3, -1), Brush.Outward(Color.Black, Color.Clear));
        canvas.Oval(Ring(1.7f, -1.85f), Brush.Across(bowl.Trim, bowl.Trim.Mix(Palette.Night, 0.7f)));
        canvas.Oval(Rim, Brush.Across(bowl.Lining.Mix(Palette.Night, 0.5f), bowl.Lining.Mix(Color.White, 0.18f)));
        canvas.Oval(Ring(DiceBowl.FloorRadius, 0), Brush.Outward(bowl.Lining, bowl.Lining.Mix(Palette.Night, 0.25f)));
        canvas.Oval(Ring(DiceBowl.FloorRadius, 0), bowl.Trim.WithAlpha(0.55f), 1.5f);
        canvas.Oval(OnSlope(0.82f), bowl.Trim.WithAlpha(0.7f), 1.5f);
        // Skip(1) drops the angle 0, which returns as the full turn, so no petal is painted twice.
        foreach (var angle in Angles(bowl.Petals, MathF.Tau).Skip(1))
        {
            // Half a petal takes 0.6 of half the spacing: with 8 petals 13.5 of 22.5 degrees,
            // which leaves gaps between them.
            var half = 0.6f * MathF.PI / bowl.Petals;
            canvas.Polygon([At(angle, 0.15f), At(angle - half, 0.48f), At(angle, 0.7f), At(angle + half, 0.48f)], bowl.Trim.WithAlpha(0.4f));
        }

        // This is the far half of the rim; PaintNearWall adds the near half once the dice are
        // painted.
        canvas.Arc(Rim, 180, 180, bowl.Trim, 5);

        static Rect OnSlope(float rise) => Ring(float.Lerp(DiceBowl.FloorRadius, DiceBowl.RimRadius, rise), DiceBowl.Depth * rise);

        static Vector2 At(float angle, float rise) =>
            OnSlope(rise).Center + OnSlope(rise).Size / 2 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private void PaintNearWall(Canvas canvas)
    {
        // The second band is reversed so that the outline runs along the rim and back along the
        // belly without crossing itself.
        canvas.Polygon([.. Band(0), .. Band(1).Reverse()], Brush.Across(bowl.Glaze, bowl.Glaze.Mix(Palette.Night, 0.55f)));
        canvas.Polygon([.. Band(0.3f)], bowl.Trim.WithAlpha(0.8f), 1.5f, closed: false);
        // Keeps angles between 30 and 150 degrees: with 8 petals the candidates are 0, 45, 90, 135
        // and 180, and the middle three remain.
        foreach (var angle in Angles(bowl.Petals / 2, MathF.PI).Where(angle => MathF.Sin(angle) > 0.5f))
            canvas.Circle(OnNearWall(angle, 0.62f), 4.5f * MathF.Sin(angle), bowl.Trim.WithAlpha(0.8f));
        canvas.Arc(Rim, 0, 180, bowl.Trim, 5);

        static IEnumerable<Vector2> Band(float drop) => Angles(Segments, MathF.PI).Select(angle => OnNearWall(angle, drop));
    }
}
