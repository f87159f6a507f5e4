namespace Ryn.Platform;

/// <summary>A switch, check box or tab: on or off, and in a group the only one that is on.</summary>
public sealed class Toggle : Control, IPointerClick
{
    private bool isOn;

    /// <summary>Raised with the new state, whether the player or the game changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Switch(value, notify: true); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Dresses the toggle for a state; called when it is set and at every change.</summary>
    public Action<bool>? Look
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    public void SetSilently(bool value) => Switch(value, notify: false);

    public void OnPointerClick()
    {
        if (Interactable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnDestroy() => Group = null;

    private void Switch(bool value, bool notify)
    {
        if (!Repaint(ref isOn, value))
            return;
        if (value)
            foreach (var other in Group?.Members.Where(member => member != this).ToArray() ?? [])
                other.Switch(false, notify);
        Look?.Invoke(value);
        if (notify)
            Changed?.Invoke(value);
    }
}
