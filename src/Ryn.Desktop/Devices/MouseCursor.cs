namespace Ryn.Desktop;

/// <summary>Turns the cursor into a hand over what can be pressed, and into a beam over a text field.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private Vector2 position;

    public void Update(bool screenChanged)
    {
        if (!screenChanged && position == Pointer.Position)
            return;
        position = Pointer.Position;
        var node = Pointer.NodeAt(position);
        var wanted = node?.Nearest<IKeyboardTarget>() is not null ? beam
            : node?.Nearest<Control>() is { Interactable: true, Glows: true } ? hand
            : SDL_GetDefaultCursor();
        if (wanted != SDL_GetCursor())
            SDL_SetCursor(wanted);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }
}
