namespace Ryn;

/// <summary>The part of the action menu for controls that only one object has, each under a child of that object's name.</summary>
public sealed class SceneFunctionAdditional : Component
{
    public SceneObjectBase SB = null!;
    public Button casinoExchangeBtn = null!;

    public static Node Layout()
    {
        var area = new SceneFunctionAdditional();
        var exchange = Kit.Button("幸运币换钱", LuckyCoins.Exchange).Out(out area.casinoExchangeBtn);
        return Kit.Column(Kit.Divider(), exchange.Named(UISceneFunction.Casino).Inactive()).With(area);
    }

    public void UIInit(SceneObjectBase a) => SB = a;
}
