namespace Ryn;

/// <summary>What a scene's object is: a person, a door to another scene, a thing or an enemy.</summary>
public enum SceneObjectKind { NPC, PLACE, OBJECT, MONSTER }
