namespace Ryn.Desktop;

/// <summary>Keeps the input method on only while a field has the focus, with its candidates at the caret.</summary>
internal sealed unsafe class TextEntry(GameWindow window)
{
    private IKeyboardTarget? target;
    private Rect? caret;

    public void FollowFocus()
    {
        if (Keyboard.Focus != target)
            SwitchTo(Keyboard.Focus);
        if (target is null)
            return;
        var pixels = window.Viewport.ToPixels(target.Caret);
        if (pixels == caret)
            return;
        caret = pixels;
        var scale = window.PixelsPerPoint;
        var area = new SDL_Rect { x = (int)(pixels.X / scale), y = (int)(pixels.Y / scale), w = 1, h = (int)(pixels.Height / scale) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    private void SwitchTo(IKeyboardTarget? next)
    {
        // A half-composed word must not follow the focus into the next field.
        SDL_ClearComposition(window.Handle);
        if (next is null)
            SDL_StopTextInput(window.Handle);
        else
            Start(isSecret: next is InputField { IsPassword: true });
        (target, caret) = (next, null);
    }

    // Told that it is a password, an input method can keep it out of its candidates and its dictionary.
    private void Start(bool isSecret)
    {
        var kind = isSecret ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)kind);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }
}
