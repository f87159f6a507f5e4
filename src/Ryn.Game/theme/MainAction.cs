namespace Ryn;

/// <summary>
/// Keeps the red of a main button for the moments when its action can go through: a button that would only be refused is
/// dressed as an ordinary one. The screen says when it can act; this asks at every frame in which the button is shown, so the
/// red follows whatever changed it, a click, a reply, a tick or what was typed.
/// </summary>
public sealed class MainAction(Func<bool> canAct) : Component
{
    protected override void OnFrame()
    {
        var can = canAct();
        if (can != Node.IsStressed())
            Node.Stressed(can);
    }
}
