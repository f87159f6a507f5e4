namespace Ryn;

/// <summary>The developers' log: failed look-ups go here, and the developer console lists them.</summary>
public static class MyDebug
{
    public static bool IsPublished;

    public static void Log(string message)
    {
        EventManager.DispachEvent(EventCode.EVENT_DEBUG, new EventDefaultDto { str = message });
        if (!IsPublished)
            Platform.Log.Info(message);
    }
}
