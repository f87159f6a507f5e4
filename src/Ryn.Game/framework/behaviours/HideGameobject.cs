namespace Ryn;

/// <summary>Keeps one node active exactly while either of two others is. No screen of the game puts it on a node.</summary>
public sealed class HideGameobject(Node Hide, Node Controller1, Node Controller2) : Component
{
    protected override void OnFrame() => Hide.Active = Controller1.ActiveInHierarchy || Controller2.ActiveInHierarchy;
}
