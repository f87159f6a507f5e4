namespace Ryn.Desktop;

/// <summary>The window, and the painting of the stage into its pixels.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "霜桥问月录";
    public const int LeastWidth = 640;
    public const int LeastHeight = 360;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
    private bool isStale = true;

    public GameWindow(int width, int height)
    {
        Display.Connect();
        var scale = Display.ScaleFor(width, height);
        Handle = SDL_CreateWindow(Title, (int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null || SDL_GetWindowSurface(Handle) is null)
            throw new LaunchException($"cannot open a window on this display: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        WindowIcon.Apply(Handle);
    }

    public SDL_Window* Handle { get; }

    public bool IsSeen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to one of the units in which the system places the mouse and the input method.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Asks for a fresh picture although the stage is as it was.</summary>
    public void Invalidate() => isStale = true;

    public bool PaintIfNeeded()
    {
        if (!(isStale || Stage.NeedsPaint) || !IsSeen)
            return false;
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is null || surface->w == 0 || surface->h == 0)
            return false;
        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            Paint(surface);
        else
            PaintConverted(surface);
        isStale = !SDL_UpdateWindowSurface(Handle);
        return true;
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void Paint(SDL_Surface* surface) => Painter.Paint(surface->pixels, surface->pitch, new Viewport(surface->w, surface->h));

    // Remote desktops and deep-colour screens keep their pixels in another form than the painter's.
    private static void PaintConverted(SDL_Surface* surface)
    {
        var draft = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (draft is null)
            return;
        Paint(draft);
        SDL_BlitSurface(draft, null, surface, null);
        SDL_DestroySurface(draft);
    }
}
