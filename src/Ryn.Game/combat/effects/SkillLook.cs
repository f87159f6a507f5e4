namespace Ryn;

/// <summary>How a skill is shown in battle: an animation in the colour of an element.</summary>
[ListRow(ListName)]
public sealed class SkillLook
{
    public const string ListName = "SkillLooks";

    public string Skill = "";
    public EffectMotion Motion;
    public ElementType Element;

    /// <summary>For what is of no element, such as blood and poison.</summary>
    public Color? Tint;

    public Color GetColor() => Tint ?? Element switch
    {
        ElementType.GOLD => new Color(255, 208, 92),
        ElementType.WOOD => new Color(112, 222, 112),
        ElementType.WATER => new Color(84, 178, 255),
        ElementType.FIRE => new Color(255, 106, 44),
        ElementType.SOIL => new Color(216, 160, 88),
        ElementType.WIND => new Color(120, 236, 208),
        ElementType.THUNDER => new Color(178, 140, 255),
        _ => new Color(226, 222, 208),
    };
}
