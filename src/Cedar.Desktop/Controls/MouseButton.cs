namespace Cedar.Desktop.Controls;

/// <summary>The mouse buttons that the game uses.</summary>
public enum MouseButton
{
    Left,
    Right,
}
