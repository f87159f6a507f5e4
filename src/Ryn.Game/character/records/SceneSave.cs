namespace Ryn;

/// <summary>A scene's entry in the save. Scenes keep no state of their own.</summary>
public sealed class SceneSave;
