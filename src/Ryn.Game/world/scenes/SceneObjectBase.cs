namespace Ryn;

/// <summary>A person, door, thing or enemy that stands in a scene.</summary>
public sealed partial class SceneObjectBase : ObjectBase
{
    public SceneObjectKind ObjectKind;
    public string Description = "";

    /// <summary>A picture under "Icons/Scenes/"; when empty, the kind's own is shown.</summary>
    public string Icon = "";

    public bool CanTrade;

    /// <summary>Part of the record; nothing in the game reads it.</summary>
    public bool CanShowDetail;

    /// <summary>For people and enemies, their key among the save's scene people.</summary>
    public string Npc = "";

    public string GetKindName() => ObjectKind switch
    {
        SceneObjectKind.NPC => "人物",
        SceneObjectKind.PLACE => "地点",
        SceneObjectKind.OBJECT => "物体",
        SceneObjectKind.MONSTER => "敌人",
        _ => "",
    };
}
