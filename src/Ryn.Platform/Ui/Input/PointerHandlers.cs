namespace Ryn.Platform;

/// <summary>Hears of the pointer entering and leaving its node, the node's children included.</summary>
public interface IPointerHover
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>Hears of every press on its node or below it, and of that press's end.</summary>
public interface IPointerPress
{
    void OnPointerDown(Vector2 point);

    void OnPointerUp() { }
}

/// <summary>Gets a press and release on its node, unless a node nearer to the pointer takes it.</summary>
public interface IPointerClick
{
    void OnPointerClick();
}

/// <summary>Gets the moves of a held pointer. A press that becomes a drag is no click.</summary>
public interface IPointerDrag
{
    bool CanDrag => true;

    void OnDrag(Vector2 point, Vector2 moved);
}

/// <summary>Gets the wheel's turns, positive away from the player; false passes them on to the nodes above.</summary>
public interface IPointerWheel
{
    bool OnWheel(float notches);
}
