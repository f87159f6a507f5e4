using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ryn.Platform;

/// <summary>A solid box in the nearest <see cref="PhysicsWorld"/>. It starts kinematic.</summary>
public sealed class RigidBody(Vector3 size, float mass, Vector3 startPosition, Quaternion startRotation) : Component
{
    private Jitter2.Dynamics.RigidBody body = null!;

    public Vector3 Size => size;

    public Vector3 Position => body.Position;

    public Quaternion Rotation => body.Orientation;

    public Vector3 Velocity => body.Velocity;

    public Vector3 AngularVelocity => body.AngularVelocity;

    /// <summary>A kinematic body stays where it is, whatever pulls or hits it.</summary>
    public bool IsKinematic
    {
        get => body.MotionType == MotionType.Kinematic;
        set
        {
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value)
                body.Velocity = body.AngularVelocity = JVector.Zero;
        }
    }

    /// <summary>Pushes the body away from a point, the less the farther off it is, and not at all from <paramref name="radius"/> on.</summary>
    public void AddExplosionImpulse(float strength, Vector3 origin, float radius)
    {
        var away = Position - origin;
        var distance = away.Length();
        if (distance > 0 && distance < radius)
            body.ApplyImpulse(away / distance * strength * (1 - distance / radius));
    }

    public void AddTorqueImpulse(Vector3 impulse) => body.AngularVelocity += JVector.Transform(impulse, body.InverseInertia);

    /// <summary>Where a ray meets this body within <paramref name="length"/>, if it does; other bodies are not in its way.</summary>
    public Vector3? RayCast(Vector3 origin, Vector3 direction, float length)
    {
        direction = Vector3.Normalize(direction);
        return body.Shapes[0].RayCast(origin, direction, out _, out var distance) && distance <= length ? origin + direction * distance : null;
    }

    /// <summary>A point of the world as seen from the body's centre, along the body's own axes.</summary>
    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    protected override void OnCreate()
    {
        var world = Node.Nearest<PhysicsWorld>() ?? throw new InvalidOperationException($"'{Node.Name}' stands in no physics world.");
        body = world.AddBox(startPosition, size, startRotation, MotionType.Dynamic);
        body.SetMassInertia(mass);
        IsKinematic = true;
    }

    protected override void OnFixedStep()
    {
        if (!IsKinematic)
            Node.InvalidatePaint();
    }

    protected override void OnDestroy()
    {
        if (!body.World.IsDisposed)
            body.World.Remove(body);
    }
}
