namespace Ryn;

/// <summary>Names the value that has changed.</summary>
public sealed class EventAttributeDto : IEventData
{
    public string Kind = "";
}
