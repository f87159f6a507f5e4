/*
 * Draws the icon in code, pixel by pixel, by blending soft-edged discs over a night background,
 * and hands it to SDL as the window is created.
 */
namespace Ryn.Desktop;

/// <summary>The window's icon: a moon over the arch of a bridge.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 64;
    private static readonly Vector3 Night = new(0x17, 0x20, 0x2A);
    private static readonly Vector3 Paper = new(0xED, 0xE4, 0xD0);
    private static readonly Vector3 Gold = new(0xD4, 0xAF, 0x6A);

    public static void Apply(SDL_Window* window)
    {
        var pixels = stackalloc uint[Side * Side];
        for (var i = 0; i < Side * Side; i++)
            pixels[i] = ColorAt(new Vector2(i % Side + 0.5f, i / Side + 0.5f));
        // The surface borrows the stack array instead of copying it, so it must be gone before
        // Apply returns.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, Side * sizeof(uint));
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static uint ColorAt(Vector2 point)
    {
        var color = Vector3.Lerp(Night, Paper, Disc(38, 22, 12));
        // A smaller disc cut from a larger one leaves the arch: at x = 32 it runs from y = 40 to
        // 48.
        color = Vector3.Lerp(color, Gold, Disc(32, 80, 40) - Disc(32, 70, 22));
        return (uint)(Disc(32, 32, 31.5f) * 255) << 24 | (uint)color.X << 16 | (uint)color.Y << 8 | (uint)color.Z;

        // Coverage falls from 1 to 0 across one pixel at the rim, and is 0.5 exactly on it.
        float Disc(float x, float y, float radius) => Math.Clamp(radius + 0.5f - Vector2.Distance(point, new Vector2(x, y)), 0, 1);
    }
}
