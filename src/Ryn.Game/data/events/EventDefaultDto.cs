namespace Ryn;

/// <summary>One line of text.</summary>
public sealed class EventDefaultDto : IEventData
{
    public string str = "";
    public Node? obj;
    public Node? trans;
}
