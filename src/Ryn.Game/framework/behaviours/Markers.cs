namespace Ryn;

/// <summary>Marks an effect template whose node removes itself.</summary>
public sealed class PEDestoryTimed : Component;

/// <summary>Marks a node that a toggle shows and hides.</summary>
public sealed class ToggleHideShow : Component;

/// <summary>Tells designers that a field holds a resource path.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourcePathAttribute : Attribute;

/// <summary>Tells designers that a field is a bit mask of the enumeration <see cref="propType"/>. No field of the game bears it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute(Type type) : Attribute
{
    public readonly Type propType = type;
}
