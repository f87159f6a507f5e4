/*
 * Wraps a Jitter world whose life follows the component: made in OnCreate, advanced on fixed steps
 * and disposed of in OnDestroy. Walls and rigid bodies both enter through AddBox.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Ryn.Platform;

/// <summary>A space in three dimensions, y upwards, for the <see cref="RigidBody"/> components below its node.</summary>
public sealed class PhysicsWorld(float gravity) : Component
{
    private const float Friction = 0.35f, Bounce = 0.35f;
    private const int Substeps = 4;

    /// <summary>
    /// Null until OnCreate, so boxes can be added only after that; parents are created first, which
    /// lets bodies below find it ready.
    /// </summary>
    private World world = null!;

    /// <summary>Adds a box that never moves.</summary>
    public void AddWall(Vector3 center, Vector3 size, Quaternion rotation) => AddBox(center, size, rotation, MotionType.Static);

    internal Jitter2.Dynamics.RigidBody AddBox(Vector3 center, Vector3 size, Quaternion rotation, MotionType motion)
    {
        var body = world.CreateRigidBody();
        body.AddShape(new Jitter2.Collision.Shapes.BoxShape(size));
        (body.Position, body.Orientation, body.MotionType) = (center, rotation, motion);
        (body.Friction, body.Restitution) = (Friction, Bounce);
        return body;
    }

    /// <summary>
    /// Gravity is given as a positive number and pulls down. Bodies never fall asleep.
    /// </summary>
    protected override void OnCreate() =>
        world = new World { Gravity = -gravity * Vector3.UnitY, SubstepCount = Substeps, AllowDeactivation = false };

    protected override void OnFixedStep() => world.Step(Time.FixedStep, multiThread: false);

    protected override void OnDestroy() => world.Dispose();
}
