namespace Ryn.Desktop;

/// <summary>The connection to the desktop that the window opens on.</summary>
internal static class Display
{
    public static void Connect()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to choose, SDL may settle for a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux() && !IsSet("SDL_VIDEODRIVER") && !IsSet("SDL_VIDEO_DRIVER"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open the window on ({SDL_GetError()}).");

        // The picture is painted on the CPU, and these drivers take it as it is, with no graphics library.
        if (SDL_GetCurrentVideoDriver() is "x11" or "offscreen" or "dummy")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>How much to enlarge a new window on a dense display, as far as it still fits there with its frame.</summary>
    public static unsafe float ScaleFor(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;
        var fitting = 0.92f * Math.Min((float)room.w / width, (float)room.h / height);
        return Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), fitting));
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
