namespace Ryn;

/// <summary>The root of a scene's interface: it publishes the layers that panels open in, and blocks the screen until the game has started.</summary>
public sealed partial class UIMain : Component
{
    public Node? maskPanel;

    private Node? cheatPanel;

    public void SetCheat() => cheatPanel?.Active = !cheatPanel.Active;

    protected override void OnCreate()
    {
        cheatPanel = Node.Find("Cheat");
        maskPanel?.Active = true;
        GameData.UITop = Node;
        GameData.UIParent = Node.Find("BasicUI") ?? Node;
        this.Listen(EventCode.EVENT_START, () => maskPanel?.Active = false);
    }
}
