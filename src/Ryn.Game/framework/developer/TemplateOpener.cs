namespace Ryn;

/// <summary>Opens a panel's template, by itself when the button on its node is clicked.</summary>
public sealed class TemplateOpener : Component
{
    public bool isAuto = true;

    /// <summary>The template's name under "Prefabs/".</summary>
    public string Panel = "";

    public void OpenPanel() => GameManager.CreateByRePrefab(Panel, GameData.UIParent);

    protected override void OnStart()
    {
        if (isAuto)
            Node.Get<Button>().Clicked += OpenPanel;
    }
}
