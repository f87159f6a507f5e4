/*
 * Empties SDL's event queue and turns each event into a call on the pointer, the keyboard, the
 * window or the app. The frame loop calls Drain before it steps the stage, so a frame sees the
 * input that came before it, and Pace uses the result to keep the frames quick after input. Events
 * that match no case are dropped.
 */
using static SDL.SDL_EventType;

namespace Ryn.Desktop;

/// <summary>Passes what happens to the window on to the game's pointer and keyboard.</summary>
internal sealed class EventPump(GameWindow window)
{
    /// <summary>False when nothing had happened.</summary>
    public unsafe bool Drain()
    {
        SDL_Event next;
        var handled = 0;
        // Dropped events count too, so a right click alone makes Drain return true. Once the app
        // has quit, the rest of the queue stays unread.
        for (; !App.HasQuit && SDL_PollEvent(&next); handled++)
            Handle(next);
        return handled > 0;
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.RequestClose();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Press takes no position, so the pointer must first stand where the button went
                // down.
                MoveTo(happened.button.x, happened.button.y);
                Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.KeyOf(happened.key.key) is { } key:
                Keyboard.Press(key, KeyMap.ModifiersOf(happened.key.mod), happened.key.repeat);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.KeyOf(happened.key.key) is { } key:
                Keyboard.Release(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// SDL reports the mouse in window points, but the viewport reckons in pixels: at a density of
    /// 2, point (100, 50) is pixel (200, 100).
    /// </summary>
    private void MoveTo(float x, float y) => Pointer.Move(window.Viewport.ToStage(new Vector2(x, y) * window.PixelsPerPoint));
}
