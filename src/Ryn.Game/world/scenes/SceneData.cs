namespace Ryn;

/// <summary>One place of the world. Its doors, the objects of kind PLACE, lead to the scenes of their names.</summary>
public sealed class SceneData
{
    public int Id;
    public string Name = "";
    public List<SceneObjectBase> SceneObjects = [];

    public IEnumerable<string> Doors() => SceneObjects.Where(sb => sb.ObjectKind == SceneObjectKind.PLACE).Select(door => door.Name);

    public string Landscape() => "Landscapes/Banner/" + Name;
}
