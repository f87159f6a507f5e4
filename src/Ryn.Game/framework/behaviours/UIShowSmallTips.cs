/*
 * Counts frame time from the pointer's entry until waitTime, then creates one tip that
 * UIFollowMouse keeps by the pointer. While isEnter is set and isCreated is not, the count runs;
 * leaving or disabling destroys the tip and clears both, so the next entry starts afresh.
 */
namespace Ryn;

/// <summary>Opens a tip beside the pointer when the pointer rests on its node.</summary>
public sealed class UIShowSmallTips : Component, IPointerHover
{
    public string tipStr = "";
    public bool isInstant;
    public float waitTime = 0.7f;

    private bool isEnter;
    private bool isCreated;
    private float m_time;
    private Node? tip;

    public void OnPointerEnter()
    {
        // An instant tip starts with its time already full, so the next frame opens it.
        if (!isEnter && !isCreated)
            (isEnter, m_time) = (true, isInstant ? waitTime : 0);
    }

    public void OnPointerExit()
    {
        tip?.Destroy();
        (tip, isEnter, isCreated) = (null, false, false);
    }

    protected override void OnFrame()
    {
        tip?.First<Text>()!.Value = tipStr;
        if (!isEnter || isCreated || (m_time += Time.Delta) < waitTime)
            return;
        (m_time, isCreated) = (0, true);
        tip = GameManager.CreateByRe("Prefabs/SmallTip", GameData.UIParent).With(new UIFollowMouse());
        tip.First<Text>()!.Value = tipStr;
    }

    protected override void OnDisable() => OnPointerExit();

    [Template("Prefabs/SmallTip")]
    private static Node Layout() => Kit.Paragraph().FontSize(15).MaxWidth(320).Pad(12, 8).Boxed(Palette.Night, Palette.GoldLine).PassPointer();
}
