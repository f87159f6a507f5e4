namespace Ryn;

/// <summary>The animations that a skill can be shown with.</summary>
public enum EffectMotion
{
    Impact, Slash, Claw, Thrust, Whirl, SwordRain, Quake,
    Flame, Lotus, Wave, Frost, Lightning, Leaves, Mist, Star, Moon, Dragon,
    Heal, Aura, Ward, Ripple,
}
