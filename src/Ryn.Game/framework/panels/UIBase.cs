/// <summary>The base of every panel: an optional mask behind it, showing and hiding, coming to the front, and closing.</summary>
public abstract class UIBase : Component, IPointerPress
{
    /// <summary>Clicks pass to what lies behind the panel; otherwise it gets a mask.</summary>
    public bool isCanPass = true;

    /// <summary>A click on the mask closes the panel.</summary>
    public bool isFadeClose = true;

    public float fadeAlpha = 0.1f;
    public Node? maskPanel;
    public bool IsShowing = true;

    /// <summary>The panel comes to the front when it is pressed or shown.</summary>
    public bool isClickPop = true;

    /// <summary>The panel's root, when that is not its own node.</summary>
    public Node? mTrans;

    protected CanvasGroup? canvasGroup;

    private Node Root => mTrans ??= Node;

    public void Show()
    {
        if (canvasGroup is null)
            return;
        maskPanel?.Active = true;
        if (isClickPop)
        {
            maskPanel?.MoveToFront();
            Root.MoveToFront();
        }

        (canvasGroup.Alpha, canvasGroup.BlocksClicks, IsShowing) = (1, true, true);
        OnShow();
    }

    public void Hide()
    {
        if (canvasGroup is null)
            return;
        maskPanel?.Active = false;
        (canvasGroup.Alpha, canvasGroup.BlocksClicks, IsShowing) = (0, false, false);
        OnHide();
    }

    public void ShowHide() => ShowHide(!IsShowing);

    public void ShowHide(bool show)
    {
        if (show)
            Show();
        else
            Hide();
    }

    public void ClosePanel()
    {
        maskPanel?.Destroy();
        Root.Destroy();
    }

    /// <summary>With false the mask only blocks from now on; true changes nothing.</summary>
    public void SetMaskClickClose(bool close)
    {
        if (!close)
            maskPanel?.Get<Button>().ClearActions();
    }

    /// <summary>Makes a click on the mask do something other than close the panel.</summary>
    public void SetMaskAction(Action action)
    {
        SetMaskClickClose(false);
        maskPanel?.Get<Button>().Clicked += action;
    }

    public virtual void OnPointerDown(Vector2 point)
    {
        if (isClickPop)
            Root.MoveToFront();
    }

    protected override void OnCreate()
    {
        if (!isCanPass)
        {
            maskPanel = Ryn.GameManager.CreateByRePrefab("FadePanel", Root.Parent!);
            maskPanel.Get<Box>().Fill = Color.Black.WithAlpha(fadeAlpha);

            // Behind a mask the screen mostly stands still while the panel scrolls and changes.
            maskPanel.IsOverlay = true;
            Root.MoveToFront();
            if (isFadeClose)
                maskPanel.Get<Button>().Clicked += ClosePanel;
        }

        canvasGroup = Root.GetOrNull<CanvasGroup>();
        if (canvasGroup is not null)
            IsShowing = canvasGroup.Alpha == 1;
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    [Template("Prefabs/FadePanel")]
    private static Node Mask() => new Node().Fill().With(new Box()).With(new Button { Glows = false });
}
