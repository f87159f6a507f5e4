namespace Ryn.Platform;

/// <summary>The frame loop's housekeeping for the pointer and the keyboard.</summary>
internal static class Input
{
    public static void EndFrame()
    {
        Keyboard.EndFrame();
        if (Stage.NeedsPaint)
            Pointer.UpdateHover();
    }

    public static void Reset()
    {
        Keyboard.EndFrame();
        Pointer.Reset();
    }
}
