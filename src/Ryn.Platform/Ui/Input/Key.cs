namespace Ryn.Platform;

/// <summary>The keys that the game can tell apart. Key bindings store these numbers, so they never change.</summary>
public enum Key
{
    None = 0,
    Backspace = 8, Tab = 9, Enter = 13, Escape = 27, Space = 32, BackQuote = 96,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Up = 200, Down, Left, Right, Home, End,
    F1 = 211, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
