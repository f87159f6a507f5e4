namespace Ryn.Event;

/// <summary>A listener; two are equal when they name the same method of the same object.</summary>
public delegate void SFListenerSelector(IEventData data);
