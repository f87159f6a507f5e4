namespace Ryn;

/// <summary>A word to whichever panel answers to <see cref="Receiver"/>.</summary>
public sealed class EventPanelDto : IEventData
{
    public string Receiver = "";
    public string Action = "";
    public float Num;
}
