namespace Ryn;

/// <summary>
/// Keeps the red of a main button for the moments when its action can go through: a button that would only be refused is
/// dressed as an ordinary one. The screen says when it can act; this asks at every frame in which the button is shown, so the
/// red follows whatever changed it, a click, a reply, a tick or what was typed.
/// </summary>
public sealed class MainAction(Func<bool> canAct) : Component
{
    /// <summary>Whether the action would go through now; what the button's dress catches up with at the next frame.</summary>
    public bool CanAct => canAct();

    protected override void OnFrame()
    {
        var can = canAct();
        if (can != Node.HasMainDress())
            Node.Stressed(can);
    }
}
