using System.Diagnostics;

namespace Ryn.Desktop;

/// <summary>
/// How often the game is stepped: sixty times a second while something happens, and far less while the picture stands still, because
/// waking up is most of what an idle game costs.
/// </summary>
internal sealed class Pace(GameWindow window)
{
    // Long enough for what a click sets off without showing it, such as loading the game.
    private const int FramesAfterEvent = 120;
    private const int FramesAfterPicture = 12;

    // Each divides a second, since the game's tick drops whatever a frame overshoots it by.
    private static readonly TimeSpan Lively = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan Still = TimeSpan.FromSeconds(1.0 / 20);
    private static readonly TimeSpan Unseen = TimeSpan.FromSeconds(1.0 / 5);

    private int livelyFrames = FramesAfterEvent;

    public TimeSpan FrameTime => livelyFrames > 0 ? Lively : window.IsSeen ? Still : Unseen;

    public void Note(bool hadEvents, bool painted) =>
        livelyFrames = hadEvents ? FramesAfterEvent : Math.Max(livelyFrames - 1, painted ? FramesAfterPicture : 0);

    /// <summary>Sleeps until the next frame is due, unless the game asks for it at once. The mouse and the keyboard cut a long frame short.</summary>
    public unsafe void AwaitFrame(long lastFrame)
    {
        var rest = FrameTime - Stopwatch.GetElapsedTime(lastFrame);
        if (rest <= TimeSpan.Zero || Stage.IsHurried)
            return;
        if (livelyFrames > 0)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        else
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.TotalMilliseconds));
    }
}
