namespace Ryn.Event;

/// <summary>The channel between managers and panels: a send calls the code's listeners, in order, before it returns.</summary>
public static class EventManager
{
    private static readonly Dictionary<int, List<SFListenerSelector>> dicHandler = [];

    public static int ListenerCount => dicHandler.Values.Sum(listeners => listeners.Count);

    /// <summary>Registers a component's listener until the component is destroyed.</summary>
    public static void Listen<T>(this Component owner, int eventCode, Action<T> listener) where T : IEventData =>
        owner.Listen(eventCode, new SFListenerSelector(data => listener((T)data)));

    /// <summary>The same for a listener that does not look at the payload.</summary>
    public static void Listen(this Component owner, int eventCode, Action listener) => owner.Listen(eventCode, new SFListenerSelector(_ => listener()));

    public static void AddEventListener(int eventCode, SFListenerSelector listener)
    {
        if (!dicHandler.TryGetValue(eventCode, out var listeners))
            dicHandler[eventCode] = listeners = [];
        listeners.Add(listener);
    }

    /// <summary>Takes one registration of the listener off every code.</summary>
    public static void RemoveEventListener(SFListenerSelector listener)
    {
        foreach (var listeners in dicHandler.Values)
            listeners.Remove(listener);
    }

    /// <summary>
    /// Takes the first registration of the listener off one code. Nothing in the game calls it: a listener leaves with its
    /// component, through <see cref="RemoveEventListener"/>; this one is kept as its counterpart for a single code.
    /// </summary>
    public static void RemoveEventTypeListener(int eventCode, SFListenerSelector listener)
    {
        if (dicHandler.TryGetValue(eventCode, out var listeners) && listeners.Remove(listener) && listeners.Count == 0)
            dicHandler.Remove(eventCode);
    }

    /// <summary>Forgets every listener. Nothing in the game calls it; the harness starts each run afresh with it.</summary>
    public static void ClearEventListener() => dicHandler.Clear();

    /// <summary>A listener added during the send is called in it too; one that throws ends it.</summary>
    public static void DispachEvent(int eventCode, IEventData data)
    {
        if (!dicHandler.TryGetValue(eventCode, out var listeners))
            return;
        for (var i = 0; i < listeners.Count; i++)
            listeners[i](data);
    }

    private static void Listen(this Component owner, int eventCode, SFListenerSelector listener)
    {
        AddEventListener(eventCode, listener);
        owner.Destroyed += () => RemoveEventListener(listener);
    }
}
