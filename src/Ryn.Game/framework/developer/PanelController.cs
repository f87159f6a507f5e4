namespace Ryn;

/// <summary>Opens the developer console at its key, through the <see cref="TemplateOpener"/> on the same node.</summary>
public sealed class PanelController : Component
{
    public const string DebugPanel = "DebugPanel";

    private TemplateOpener panelOpener = null!;
    private bool hasBindings;

    public static void Test() => GameData.playerData.Hp -= 1;

    public void KeyControl()
    {
        if (KeyManager.GetMyKeyUp("开启控制台") && Stage.Find<UIDebug>() is null)
            panelOpener.OpenPanel();
    }

    protected override void OnCreate()
    {
        panelOpener = Node.Get<TemplateOpener>();

        // The key bindings come with the tables.
        this.Listen(EventCode.EVENT_START, () => hasBindings = true);
    }

    protected override void OnFrame()
    {
        if (hasBindings)
            KeyControl();
    }
}
