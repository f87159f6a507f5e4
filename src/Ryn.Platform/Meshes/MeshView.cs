namespace Ryn.Platform;

/// <summary>Paints the meshes below its node, far faces first, standing on the middle of its lower edge.</summary>
public sealed class MeshView : Widget
{
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.4f, 0.5f, 1));

    /// <summary>The turn about the vertical axis, in degrees.</summary>
    public float Yaw
    {
        get;
        set
        {
            field = value;
            Node.InvalidatePaint();
        }
    }

    protected internal override void Paint(Canvas canvas, Rect area)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw));
        var faces =
            from mesh in Node.All<SkinnedMesh>()
            from face in mesh.Faces
            let corners = Array.ConvertAll(face, corner => Vector3.Transform(corner, turn))
            let normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1])
            where normal.Z > 0
            orderby corners.Average(corner => corner.Z)
            select (corners, mesh.Color.Mix(Color.Black, 0.3f * (1 - Vector3.Dot(Vector3.Normalize(normal), Light))));
        foreach (var (corners, color) in faces)
        {
            var outline = Array.ConvertAll(corners, corner => new Vector2(area.Center.X + corner.X, area.Bottom - corner.Y));
            canvas.Polygon(outline, color);

            // The line closes the hairline gaps between smoothed faces.
            canvas.Polygon(outline, color, stroke: 0.8f);
        }
    }
}
