/*
 * Builds the figure from separate meshes and animates it by setting weights on their named blend
 * shapes. Layout joins the body meshes and the mirrored limbs under one node, whose Animator runs
 * the clips from Motions. Each clip turns its time into weights, and Pose hands them to the meshes
 * below the node.
 */
namespace Ryn;

/// <summary>The character viewer's wanderer in a straw hat, moved by blend shapes alone.</summary>
internal static class Mannequin
{
    public const string IdleTrigger = "idleTrigger", WalkTrigger = "walkTrigger", RunTrigger = "runTrigger", BowTrigger = "bowTrigger";

    /// <summary>
    /// These names tie the shapes added in Upper and Side to the weights set in Pose.
    /// </summary>
    private const string Breathe = "breathe", Bend = "bend", Stride = "stride", Salute = "salute";
    /// <summary>
    /// Heights along Y: Breathe and Bend move only what lies above Waist, and an arm's swing and
    /// salute grow with the distance below Shoulder.
    /// </summary>
    private const float Waist = 125, Shoulder = 200;

    public static Node Layout() => new Node().Size(300).With(new MeshView()).With(Motions()).Holding(
        Upper("Hat", SkinnedMesh.Turned(default, Palette.Gold, (254, 0), (254, 58), (270, 22), (288, 0))),
        Upper("Head", SkinnedMesh.Turned(default, Palette.Paper, (205, 9), (216, 20), (234, 25), (254, 22))),
        Upper("Robe", SkinnedMesh.Turned(default, Palette.Azure, (62, 42), (Waist - 6, 27), (Waist + 8, 27), (190, 32), (207, 10))),
        Upper("Sash", SkinnedMesh.Turned(default, Palette.Cinnabar, (Waist - 6, 30), (Waist + 8, 30))))
        .Holding(Side("Left", 1)).Holding(Side("Right", -1));

    /// <summary>
    /// With side at 1 or -1, the mirrored halves swing in opposite directions. Arm and leg of one
    /// side are opposed too: at full Stride and side 1, the hand at height 118 moves by -41 in Z,
    /// the foot at 0 by 40.5. The legs bypass Upper, so breathing and bowing leave them still.
    /// </summary>
    private static Node[] Side(string name, int side) =>
    [
        Upper(name + "Eye", SkinnedMesh.Turned(new(9 * side, 236, 24), Palette.Night, (-4, 0), (0, 3), (4, 0))),
        Upper(name + "Arm", SkinnedMesh.Turned(new(41 * side, 0, 0), Palette.Azure, (118, 0), (122, 15), (Shoulder - 8, 10), (Shoulder, 0))
            .WithShape(Stride, corner => new(0, 0, side * 0.5f * (corner.Y - Shoulder)))
            .WithShape(Salute, corner => new Vector3(-0.45f * side, 0.3f, 0.8f) * (Shoulder - corner.Y))),
        new Node(name + "Leg").With(SkinnedMesh.Turned(new(16 * side, 0, 0), Palette.Faint, (0, 13), (12, 9), (64, 12))
            .WithShape(Stride, corner => new(0, 0, side * 0.45f * (90 - corner.Y)))),
    ];

    /// <summary>
    /// A shape gives each corner's shift, not its new place, hence the subtraction for Bend.
    /// </summary>
    private static Node Upper(string name, SkinnedMesh mesh) => new Node(name).With(mesh
        .WithShape(Breathe, corner => new(0, 0.03f * Math.Max(0, corner.Y - Waist), 0))
        .WithShape(Bend, corner => corner.Y <= Waist ? default : Bent(corner) - corner));

    /// <summary>
    /// Turns by 0.6 radians about the waist, towards positive Z, where the eyes are: a point at (0,
    /// 200, 0) lands near (0, 187, 42).
    /// </summary>
    private static Vector3 Bent(Vector3 corner) => Vector3.Transform(corner, Matrix4x4.CreateRotationX(0.6f, new Vector3(0, Waist, 0)));

    private static Animator Motions() => new Animator()
        .With("idle", 2.4f, (node, t) => Pose(node, breathe: Tween.ThereAndBack(t)), loops: true).On(IdleTrigger, "idle")
        .With("walk", 1, (node, t) => Pose(node, stride: 0.6f * float.SinPi(2 * t)), loops: true).On(WalkTrigger, "walk")
        .With("run", 0.5f, (node, t) => Pose(node, stride: 1.2f * float.SinPi(2 * t), bend: 0.35f), loops: true).On(RunTrigger, "run")
        .With("bow", 1.6f, (node, t) => Pose(node, bend: Tween.ThereAndBack(t), salute: Tween.ThereAndBack(t))).On(BowTrigger, "bow");

    /// <summary>
    /// Sets all four weights on each call, so that whatever a motion leaves out returns to 0;
    /// walking thus clears the lean of 0.35 that running sets.
    /// </summary>
    private static void Pose(Node figure, float breathe = 0, float stride = 0, float bend = 0, float salute = 0)
    {
        foreach (var mesh in figure.All<SkinnedMesh>())
        {
            mesh.SetWeight(Breathe, breathe);
            mesh.SetWeight(Stride, stride);
            mesh.SetWeight(Bend, bend);
            mesh.SetWeight(Salute, salute);
        }
    }
}
