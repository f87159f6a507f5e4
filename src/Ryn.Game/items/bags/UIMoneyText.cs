namespace Ryn;

/// <summary>Keeps two texts at the player's money and god stones.</summary>
public sealed class UIMoneyText : Component
{
    public Text moneyText = null!, godMoneyText = null!;

    protected override void OnCreate()
    {
        this.Listen(EventCode.EVENT_PROPERTY, OnProChanged);
        this.Listen(EventCode.EVENT_START, OnProChanged);
    }

    private void OnProChanged() => (moneyText.Value, godMoneyText.Value) = (GameData.RTData.Money.ToString(), GameData.RTData.GodMoney.ToString());
}
