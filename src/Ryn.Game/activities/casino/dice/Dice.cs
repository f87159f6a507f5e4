namespace Ryn;

/// <summary>A die that can be thrown and reads its own upper face once it has settled.</summary>
public abstract class Dice : Component
{
    /// <summary>The seconds that a thrown die is given to get moving before anyone asks whether it lies still.</summary>
    public const float TakeOffTime = 0.1f;

    private const float RestingSpeedSquared = 0.1f;

    /// <summary>The face that was up at the last reading; 0 when none could be read.</summary>
    public int value;

    public Vector3 localHitNormalized;
    public float validMargin = 0.45f;
    public float explosionForce = 10;
    public float torque = 1;
    public bool isrolling;

    /// <summary>A throw waits for its reading.</summary>
    public bool isStart;

    public RigidBody rig = null!;

    public bool IsRolling =>
        isrolling = !(rig.Velocity.LengthSquared() < RestingSpeedSquared && rig.AngularVelocity.LengthSquared() < RestingSpeedSquared);

    /// <summary>Looks at the die from straight above and keeps the spot that is seen as <see cref="hitVector"/>.</summary>
    public bool localHit
    {
        get
        {
            var scale = rig.Size.Length();
            if (rig.RayCast(rig.Position + Vector3.UnitY * 2 * scale, -Vector3.UnitY, 3 * scale) is not { } hit)
                return false;
            localHitNormalized = Vector3.Normalize(rig.ToLocal(hit));
            return true;
        }
    }

    public Vector3 hitVector => localHitNormalized;

    /// <summary>The way a face looks, along the die's own axes; zero for a side that the die does not have.</summary>
    public virtual Vector3 HitVector(int side) => Vector3.Zero;

    public void Throw()
    {
        if (IsRolling)
            return;
        rig.IsKinematic = false;
        rig.AddExplosionImpulse(explosionForce, rig.Position - Vector3.UnitY / 2, radius: 1);
        rig.AddTorqueImpulse(RandomDirection() * torque);
        After(TakeOffTime, () => isStart = true);
    }

    public void GetValue()
    {
        value = 0;
        var best = 1f;
        for (var side = 1; HitVector(side) != Vector3.Zero; side++)
        {
            var face = HitVector(side);
            var distance = Vector3.Sum(Vector3.Abs(hitVector - face));
            if (valid(hitVector.X, face.X) && valid(hitVector.Y, face.Y) && valid(hitVector.Z, face.Z) && distance < best)
                (value, best) = (side, distance);
        }
    }

    public bool valid(float t, float v) => v - validMargin < t && t < v + validMargin;

    protected override void OnCreate() => rig = Node.Get<RigidBody>();

    protected override void OnFixedStep()
    {
        if (IsRolling || !localHit)
            return;
        GetValue();
        if (!isStart)
            return;
        if (value == 0)
        {
            Throw();
            return;
        }

        DiceController.Send(DiceController.DiceFinish);
        rig.IsKinematic = true;
        isStart = false;
    }

    private static Vector3 RandomDirection()
    {
        var height = 2 * Random.Shared.NextSingle() - 1;
        var (sin, cos) = MathF.SinCos(MathF.Tau * Random.Shared.NextSingle());
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height);
    }
}
