namespace Ryn;

/// <summary>Blocks the screen until the reply of that name arrives.</summary>
public sealed class UIWaitPanel : UIBase
{
    private const float TimeOut = 15;

    private string? receiveStr;
    private float waitTime;
    private bool startWait;
    private bool canSkip;
    private Text caption = null!;

    /// <param name="canskip">Lets the overlay give up when no reply comes.</param>
    public void UIInit(string str, bool canskip) => (receiveStr, canSkip, startWait) = (str, canskip, true);

    /// <summary>Says why the player waits, for an overlay that no reply will ever close.</summary>
    public void Explain(string reason) => caption.Value = reason;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventOnlineDto>(EventCode.EVENT_USER, OnWaitFinished);

        // It blocks at once but shows late, so that a quick reply never flashes.
        this.Animate(0.3f, share => Node.Opacity = share, delay: 0.4f);
    }

    protected override void OnFixedStep()
    {
        if (!startWait || (waitTime += Time.FixedStep) <= TimeOut)
            return;
        startWait = false;
        if (!canSkip)
            return;
        ClosePanel();
        MessageHelper.ShowInfo("网络不稳，请重新尝试");
    }

    private void OnWaitFinished(EventOnlineDto reply)
    {
        if (reply.Receiver == receiveStr)
            ClosePanel();
    }

    [Template("Prefabs/OnlineWait")]
    private static Node Layout()
    {
        var wait = new UIWaitPanel { isClickPop = false };
        return Kit.Stack(
                Kit.Column(
                    Kit.Glyph("cultivate", 52, Palette.Paper).With(new CommonRotate { rotateSpeed = 160 }),
                    Kit.Label("飞鸽传书中", Palette.Faint).Out(out wait.caption),
                    Kit.Label("", Palette.Gold).With(new EllipsisAnim())).AlignItems(Align.Center).Gap(6).Pad(36, 24, 36, 10).Boxed(Palette.Ink, Palette.Line))
            .Fill().Boxed(Color.Black.WithAlpha(0.45f), radius: 0).Blocking().Transparent().With(wait);
    }
}
