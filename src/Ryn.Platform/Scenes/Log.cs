namespace Ryn.Platform;

/// <summary>The developers' log, and the net that keeps one failing callback from stopping the game.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>Raised for every exception that the game survived, in the frame loop or where it catches one on purpose.</summary>
    public static event Action<Exception>? Failed;

    public static void Info(string line) => Written?.Invoke(line);

    public static void Warning(string line) => Written?.Invoke("warning: " + line);

    public static void Failure(Exception error)
    {
        Written?.Invoke("error: " + error);
        Failed?.Invoke(error);
    }

    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Failure(error);
        }
    }
}
