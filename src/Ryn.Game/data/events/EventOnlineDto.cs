namespace Ryn;

/// <summary>The outcome of the request named <see cref="Receiver"/>.</summary>
public sealed class EventOnlineDto : IEventData
{
    public string Receiver = "";
    public string Action = "";
    public string Content = "";

    /// <summary>What the request was about, where several of one name can be under way: the kind of a rank board.</summary>
    public int Subject;
}
