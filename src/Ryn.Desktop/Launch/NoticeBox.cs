namespace Ryn.Desktop;

/// <summary>The system's message box, for a start that failed. Left unanswered it ends the program, so that no script hangs on it.</summary>
internal static class NoticeBox
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    public static unsafe void Show(string notice, int exitCode)
    {
        using var timeout = new Timer(_ => Environment.Exit(exitCode), null, Patience, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, notice, null);
    }
}
