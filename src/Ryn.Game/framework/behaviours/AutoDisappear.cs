namespace Ryn;

/// <summary>Switches its node off again a while after each time it is switched on.</summary>
public sealed class AutoDisappear : Component
{
    public float lasttime = 1;

    private float count;

    protected override void OnFrame()
    {
        if ((count += Time.Delta) <= lasttime)
            return;
        count = 0;
        Node.Active = false;
    }
}
