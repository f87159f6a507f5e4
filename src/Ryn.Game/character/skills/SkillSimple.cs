namespace Ryn;

/// <summary>A skill that a creature has learned.</summary>
public sealed class SkillSimple
{
    public int Id;
    [NumberText]
    public string Level = "0";

    /// <summary>Whether it is on the battle's command bar.</summary>
    public bool IsEquip;

    /// <summary>Its order on that bar.</summary>
    public int EquipIndex;

    public int GetLevel() => int.Parse(Level);

    public void ChangeLevel(int d) => Level = (GetLevel() + d).ToString();
}
