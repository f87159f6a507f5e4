namespace Ryn.Platform;

/// <summary>Runs its actions, in the order they were added, when it is clicked.</summary>
public sealed class Button : Control, IPointerClick
{
    public event Action? Clicked;

    public void ClearActions() => Clicked = null;

    public void OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
