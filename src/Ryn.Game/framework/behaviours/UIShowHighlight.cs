namespace Ryn;

/// <summary>Shows the child "highlight" while the pointer is over the node.</summary>
public sealed class UIShowHighlight : Component, IPointerHover
{
    public void OnPointerEnter() => Node.Find("highlight")?.Active = true;

    public void OnPointerExit() => Node.Find("highlight")?.Active = false;
}
