namespace Ryn.Event;

/// <summary>Marks an event's payload. Senders may reuse theirs, so a listener takes what it needs and does not keep it.</summary>
public interface IEventData;
