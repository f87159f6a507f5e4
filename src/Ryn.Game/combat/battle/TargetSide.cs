namespace Ryn;

/// <summary>The values of <see cref="SkillEffectData.SkillObject"/> beyond the two sides of <see cref="BattleUnit.Kind"/>.</summary>
public static class TargetSide
{
    public const int Self = 2;
    public const int AllAllies = 3;
    public const int AllFoes = 4;
}
