namespace Ryn;

/// <summary>A progress bar that blocks the screen for a time, announces its start and end, and then runs its action.</summary>
public sealed partial class MyProcess : UIBase
{
    private Slider slider = null!;
    private Text tipText = null!;
    private Text processText = null!;
    private Node AnimTrans = null!;
    private bool isStart;
    private string sender = "";
    private Action? finishAction;

    public void UIInit(string sender, string str, float time, Action? action, string anim)
    {
        finishAction = action ?? finishAction;
        tipText.Value = str;
        this.sender = sender;
        (slider.Max, slider.Value, isStart) = (time, 0, true);
        EventManager.DispachEvent(EventCode.EVENT_PROCESS, new EventProcessDto { IsStart = true, Sender = sender });
        if (!string.IsNullOrEmpty(anim))
            AnimTrans.Find(anim)?.Active = true;
    }

    /// <summary>Ends every running bar now, so that closing the game does not cost what was paid before one.</summary>
    public static void FinishAll()
    {
        foreach (var bar in GameData.UITop.All<MyProcess>().Where(bar => bar.isStart).ToArray())
            Log.Guard(bar.Finish);
    }

    protected override void OnFrame()
    {
        if (!isStart)
            return;
        slider.Value += Time.Delta;
        processText.Value = $"{(slider.Max > 0 ? slider.Value / slider.Max * 100 : 100):f0}%";
        if (slider.Value >= slider.Max)
            Finish();
    }

    private void Finish()
    {
        isStart = false;
        MessageHelper.AnswerAndClose(this, () =>
        {
            // What was paid for is delivered even if some other panel's listener fails.
            Log.Guard(() => EventManager.DispachEvent(EventCode.EVENT_PROCESS, new EventProcessDto { IsFinish = true, Sender = sender }));
            finishAction?.Invoke();
        });
    }
}
