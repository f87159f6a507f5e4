namespace Ryn;

/// <summary>A species of pet.</summary>
public sealed class PetData : ObjectBase
{
    public float MinGrow = 0.75f;
    public float MaxGrow = 1.1f;

    /// <summary>Kept with the species; no rule reads it.</summary>
    public ObjectBase? Talent;
    public string Description = "";
    public ElementType PetType;
}
