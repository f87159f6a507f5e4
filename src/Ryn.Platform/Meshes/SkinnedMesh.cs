namespace Ryn.Platform;

/// <summary>A solid of flat faces that named blend shapes bend. Its y runs upwards and its z towards the viewer.</summary>
public sealed class SkinnedMesh(IReadOnlyList<Vector3[]> faces, Color color) : Component
{
    private readonly OrderedDictionary<string, (Func<Vector3, Vector3> Move, float Weight)> shapes = [];

    public Color Color => color;

    public IEnumerable<string> BlendShapeNames => shapes.Keys;

    /// <summary>The corners of each face, as the blend shapes now have them.</summary>
    public IEnumerable<Vector3[]> Faces => faces.Select(face => Array.ConvertAll(face, Blend));

    /// <summary>A round solid, from the height and the radius of each of its rings.</summary>
    public static SkinnedMesh Turned(Vector3 origin, Color color, params (float Height, float Radius)[] rings)
    {
        const int Sides = 12;
        var faces =
            from ring in Enumerable.Range(0, rings.Length - 1)
            from side in Enumerable.Range(0, Sides)
            select new[] { Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side + 1), Corner(ring + 1, side) };
        return new SkinnedMesh([.. faces], color);

        Vector3 Corner(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            return origin + new Vector3(sin * rings[ring].Radius, rings[ring].Height, cos * rings[ring].Radius);
        }
    }

    /// <summary>Adds a blend shape; <paramref name="move"/> says how far a corner moves at full weight.</summary>
    public SkinnedMesh WithShape(string name, Func<Vector3, Vector3> move)
    {
        shapes[name] = (move, 0);
        return this;
    }

    /// <summary>Does nothing on a mesh without that shape, so that one pose can be given to a whole figure.</summary>
    public void SetWeight(string name, float weight)
    {
        if (!shapes.TryGetValue(name, out var shape))
            return;
        shapes[name] = (shape.Move, weight);
        Node.InvalidatePaint();
    }

    private Vector3 Blend(Vector3 corner) => shapes.Values.Aggregate(corner, (sum, shape) => sum + shape.Move(corner) * shape.Weight);
}
