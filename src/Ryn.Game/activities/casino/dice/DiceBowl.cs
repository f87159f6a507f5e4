namespace Ryn;

/// <summary>One of the bowls that the dice can lie in. They differ in their looks alone.</summary>
[ListRow("Bowls")]
public sealed record DiceBowl(string Name, Color Glaze, Color Lining, Color Trim, int Petals)
{
    public const float FloorRadius = 2, RimRadius = 3.2f, Depth = 1.4f;

    public static IReadOnlyList<DiceBowl> All => ContentList.Load<DiceBowl>("Bowls");

    /// <summary>Builds the floor, the sloping wall and, above the rim, an unseen fence that keeps a leaping die in.</summary>
    public static void AddWalls(PhysicsWorld world)
    {
        const int Staves = 16;
        const float Thickness = 1, Width = 2, Length = 16;
        world.AddWall(new Vector3(0, -Thickness / 2, 0), new Vector3(Length, Thickness, Length), Quaternion.Identity);
        for (var stave = 0; stave < Staves; stave++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * stave / Staves);
            AddStave(turn, FloorRadius, lean: MathF.Atan2(RimRadius - FloorRadius, Depth));
            AddStave(turn, RimRadius, lean: 0);
        }

        void AddStave(Quaternion turn, float radius, float lean)
        {
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean);
            var center = Vector3.UnitZ * radius + Vector3.Transform(Vector3.UnitZ * Thickness / 2, tilt);
            world.AddWall(Vector3.Transform(center, turn), new Vector3(Width, Length, Thickness), turn * tilt);
        }
    }
}
