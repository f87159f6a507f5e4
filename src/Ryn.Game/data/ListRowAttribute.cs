namespace Ryn;

/// <summary>Marks the type of the rows of <c>content/lists/Name.json</c>, so that the list can be checked without opening its screen.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class ListRowAttribute(string name) : Attribute
{
    public string Name => name;
}
