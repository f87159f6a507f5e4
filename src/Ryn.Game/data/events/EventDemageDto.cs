namespace Ryn;

/// <summary>Something that has befallen one unit of a battle.</summary>
public sealed class EventDemageDto : IEventData
{
    public string Kind = "";
    public float Num;
    public int UnitId;
}
