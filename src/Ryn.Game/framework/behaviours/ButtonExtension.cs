/*
 * Sorts pointer input into clicks, double clicks and long presses. The pointer callbacks only
 * record state; OnFrame measures the times and calls the actions.
 */
namespace Ryn;

/// <summary>Tells clicks, double clicks and long presses apart; a click is reported once no second one can follow.</summary>
public sealed class ButtonExtension : Component, IPointerPress, IPointerHover, IPointerClick
{
    public float pressDurationTime = 1;
    public bool responseOnceByPress;
    public float doubleClickIntervalTime = 0.5f;
    public Action? onDoubleClick;
    public Action? onPress;
    public Action? onClick;

    private bool isDown;
    private bool isPress;
    private float downTime;
    private float clickIntervalTime;
    private int clickTimes;

    public void OnPointerDown(Vector2 point) => (downTime, isDown) = (0, true);

    public void OnPointerUp() => isDown = false;

    public void OnPointerEnter() { }

    public void OnPointerExit() => (isDown, isPress) = (false, false);

    /// <summary>
    /// The click that ends a long press only clears the press mark, so it isn't counted as a click
    /// too.
    /// </summary>
    public void OnPointerClick()
    {
        if (isPress)
            isPress = false;
        else
            clickTimes++;
    }

    protected override void OnFrame()
    {
        // Without responseOnceByPress, onPress runs again in every frame while the button stays
        // held.
        if (isDown && responseOnceByPress && isPress)
            return;
        if (isDown && (downTime += Time.Delta) > pressDurationTime)
        {
            isPress = true;
            onPress?.Invoke();
        }

        // The interval runs from the first click and later ones don't restart it: clicks at 0 and
        // 0.3 seconds give one double click at about 0.5.
        if (clickTimes == 0 || (clickIntervalTime += Time.Delta) < doubleClickIntervalTime)
            return;
        var action = clickTimes >= 2 ? onDoubleClick : onClick;
        (clickIntervalTime, clickTimes) = (0, 0);
        action?.Invoke();
    }
}
