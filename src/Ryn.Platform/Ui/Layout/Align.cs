namespace Ryn.Platform;

/// <summary>Where something sits along one axis of the room that it has.</summary>
public enum Align { Start, Center, End, Stretch }
