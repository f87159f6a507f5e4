namespace Ryn;

/// <summary>The outcome of the request named <see cref="Receiver"/>.</summary>
public sealed class EventOnlineDto : IEventData
{
    public string Receiver = "";
    public string Action = "";
    public string Content = "";
}
