namespace Ryn.Platform;

/// <summary>Work that is spread over frames. It goes on while its owner is hidden or inactive, and ends with its owner.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private bool stopped;
    private bool waitsAtOnce;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone => stopped || Owner.IsDestroyed;

    internal Component Owner { get; }

    internal bool IsHurried => waitsAtOnce && !IsDone;

    public void Stop() => stopped = true;

    internal void Advance(bool isFirst)
    {
        try
        {
            if (IsDone || (!isFirst && (lastFrame == Time.FrameCount || !steps.Current.IsOver)))
                return;
            lastFrame = Time.FrameCount;
            if (steps.MoveNext())
                waitsAtOnce = steps.Current.IsAtOnce;
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Failure(error);
        }
    }
}
