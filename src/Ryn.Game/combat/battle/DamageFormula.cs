namespace Ryn;

/// <summary>The arithmetic of one hit.</summary>
public static class DamageFormula
{
    private const float Least = 1, Most = 1_000_000_000;
    private const float DefenceShare = 0.75f;

    public static float Attack(Creature unit, Creature stateBonus) => (unit.Attack + stateBonus.Attack) * (unit.AttackAdd + 1);

    public static float Defence(Creature unit, Creature stateBonus) => (unit.Defend + stateBonus.Defend) * (unit.DefendAdd + 1);

    /// <summary>Draws twice. The percentage bonuses count here a second time, and the monsters' numbers are tuned to that.</summary>
    public static float Roll(Creature giver, Creature target, float force, float defence)
    {
        var blow = force * Swing() * (giver.AttackAdd + 1);
        var guard = DefenceShare * defence * Swing() * (target.DefendAdd + 1);
        return Math.Clamp(Math.Clamp(blow - guard, Least, Most) + giver.TrueDemage - target.TrueDefend, Least, Most);
    }

    /// <summary>A hit rate of 1 is neutral; falling short of it costs less than exceeding it gains.</summary>
    public static float DodgeChance(float dodge, float hit) => dodge + (hit < 1 ? (1 - hit) * 0.7f : -(hit - 1));

    private static float Swing() => Rng.Range(0.9f, 1.1f);
}
