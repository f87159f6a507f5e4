namespace Ryn;

/// <summary>Removes a toast or an effect when its time is up.</summary>
public sealed class AutoDestory : Component
{
    private const float FadeTime = 0.2f;

    public bool isAuto = true;

    /// <summary>Adds <see cref="stayTime"/> for every sibling in front, so that stacked toasts leave one after the other.</summary>
    public bool isStay;

    public float stayTime = 0.05f;
    public float autoTime = 1;

    /// <summary>Closes the node's panel, mask and all.</summary>
    public bool isDestroyMask;

    /// <summary>Fades the node out over its last moments.</summary>
    public bool fades;

    public void DestroyMe() => Node.Destroy();

    protected override void OnStart()
    {
        if (!isStay && !isAuto)
            return;
        var delay = autoTime + (isStay ? stayTime * Node.SiblingIndex : 0);
        if (!isDestroyMask)
            After(delay, DestroyMe);
        else if (Node.GetOrNull<UIBase>() is { } panel)
            After(delay, panel.ClosePanel);
        if (fades)
            this.Animate(FadeTime, share => Node.Opacity = 1 - share, delay: delay - FadeTime);
    }
}
