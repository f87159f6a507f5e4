namespace Ryn;

/// <summary>A panel with buttons for entering once or several times, and no behaviour of its own.</summary>
public sealed class EnterPanel : UIBase
{
    // No code wires these buttons; the panel's template may.
    public Button? enterBtn;
    public Button? multiBtn;
    public Button? multi_5Btn;
}
