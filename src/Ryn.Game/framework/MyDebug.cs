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

    /// <summary>
    /// An exception that the game lives through on purpose. It is a fault all the same, so besides the console it reaches the log
    /// of a published game and everyone who watches for failures.
    /// </summary>
    public static void Log(string message, Exception error)
    {
        EventManager.DispachEvent(EventCode.EVENT_DEBUG, new EventDefaultDto { str = message + error });
        Platform.Log.Failure(error);
    }

    /// <summary>The first row that matches; without one, the complaint is logged.</summary>
    public static T? FindOrLog<T>(this List<T> table, Predicate<T> matches, string complaint) where T : class
    {
        var row = table.Find(matches);
        if (row is null)
            Log(complaint);
        return row;
    }
}
