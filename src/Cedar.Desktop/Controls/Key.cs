namespace Cedar.Desktop.Controls;

/// <summary>A key by its place on a US keyboard, whatever is printed on it. The values are USB usage numbers.</summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Enter = 40, Escape, Backspace, Tab, Space,
    F11 = 68,
    Right = 79, Left, Down, Up,
    KeypadEnter = 88,
}
