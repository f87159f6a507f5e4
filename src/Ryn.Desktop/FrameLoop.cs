using System.Diagnostics;

namespace Ryn.Desktop;

/// <summary>Steps the game, seen or not, and sleeps in between.</summary>
internal static class FrameLoop
{
    // A machine that wakes from sleep must not work through hours of fixed steps in one frame.
    private const float LongestFrame = 1;

    public static void Run(GameWindow window, LaunchSettings settings, Action afterFirstPicture)
    {
        var events = new EventPump(window);
        var textEntry = new TextEntry(window);
        var screenText = settings.ScreenTextFile is { } path ? new ScreenTextFile(path) : null;
        var pace = new Pace(window);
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
            sound?.Feed(pace.FrameTime);
            pace.AwaitFrame(last);
            var now = Stopwatch.GetTimestamp();
            Step(Math.Min((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestFrame));
            last = now;
        }

        void Step(float seconds)
        {
            var hadEvents = events.Drain();
            if (App.HasQuit)
                return;
            Stage.Frame(seconds);
            textEntry.FollowFocus();
            var painted = window.PaintIfNeeded();
            pace.Note(hadEvents, painted);
            cursor.Update(screenChanged: painted);
            screenText?.Update(painted, window.Viewport);
        }
    }
}
