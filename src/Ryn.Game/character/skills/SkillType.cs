namespace Ryn;

/// <summary>What a skill is used for.</summary>
public enum SkillType { PHYSICALATTACK, MAGICATTACK, ASSIST, SPECIAL }
