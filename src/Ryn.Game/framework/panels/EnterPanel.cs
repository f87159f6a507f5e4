namespace Ryn;

/// <summary>A panel with buttons for entering once or several times, and no behaviour of its own.</summary>
public sealed class EnterPanel : UIBase
{
    public Button? enterBtn;
    public Button? multiBtn;
    public Button? multi_5Btn;
}
