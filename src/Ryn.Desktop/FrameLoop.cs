using System.Diagnostics;

namespace Ryn.Desktop;

/// <summary>Steps the game sixty times a second, seen or not, and sleeps in between.</summary>
internal static class FrameLoop
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    // A machine that wakes from sleep must not work through hours of fixed steps in one frame.
    private const float LongestFrame = 1;

    public static void Run(GameWindow window, LaunchSettings settings, Action afterFirstPicture)
    {
        var events = new EventPump(window);
        var textEntry = new TextEntry(window);
        var screenText = settings.ScreenTextFile is { } path ? new ScreenTextFile(path) : null;
        using var cursor = new MouseCursor();

        // The sound device can be slow to answer, so the first picture does not wait for it.
        Step(0);
        if (settings.ExitAfterFirstPicture)
        {
            App.Quit();
            return;
        }

        afterFirstPicture();
        using var sound = SoundDevice.Open();
        var last = Stopwatch.GetTimestamp();
        while (!App.HasQuit)
        {
            var rest = FrameTime - Stopwatch.GetElapsedTime(last);
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            var now = Stopwatch.GetTimestamp();
            Step(Math.Min((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestFrame));
            sound?.Feed();
            last = now;
        }

        void Step(float seconds)
        {
            events.Drain();
            if (App.HasQuit)
                return;
            Stage.Frame(seconds);
            textEntry.FollowFocus();
            var painted = window.PaintIfNeeded();
            cursor.Update(screenChanged: painted);
            screenText?.Update(painted, window.Viewport);
        }
    }
}
