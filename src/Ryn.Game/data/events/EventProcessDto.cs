namespace Ryn;

/// <summary>The start or the end of the progress bar that <see cref="Sender"/> opened.</summary>
public sealed class EventProcessDto : IEventData
{
    public bool IsStart;
    public bool IsFinish;
    public string Sender = "";
}
