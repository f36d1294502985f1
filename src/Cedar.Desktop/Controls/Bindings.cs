namespace Cedar.Desktop.Controls;

/// <summary>The controls table: what each key and mouse button stands for in a match.</summary>
public static class Bindings
{
    public const Key Back = Key.Escape;
    public const Key FreePointer = Key.Tab;
    public const Key FullScreen = Key.F11;

    public const string PauseButton = "Pause";
    public const string ResumeButton = "Resume";
    public const string ZoomSlider = "ZoomSlider";

    /// <summary>
    /// How far one notch away from the player moves the zoom slider, whose low end is the closest view.
    /// </summary>
    public const float ZoomPerNotch = -0.1f;

    /// <summary>Which way each key pushes the stick.</summary>
    public static IReadOnlyDictionary<Key, Vector2> Stick { get; } = new Dictionary<Key, Vector2>
    {
        [Key.W] = Vector2.UnitY,
        [Key.A] = -Vector2.UnitX,
        [Key.S] = -Vector2.UnitY,
        [Key.D] = Vector2.UnitX,
        [Key.Up] = Vector2.UnitY,
        [Key.Left] = -Vector2.UnitX,
        [Key.Down] = -Vector2.UnitY,
        [Key.Right] = Vector2.UnitX,
    };

    /// <summary>The name of the HUD button that each key works.</summary>
    public static IReadOnlyDictionary<Key, string> Keys { get; } = new Dictionary<Key, string>
    {
        [Key.R] = "ReloadBtn",
        [Key.Space] = "Jump",
        [Key.C] = "Crouch",
        [Key.Q] = "SwitchBtn",
        [Key.G] = "GenageBtn",
        [Key.H] = "MedicalBtn",
        [Key.E] = "Decoy",
        [Key.B] = "ClipCount",
    };

    /// <summary>The name of the HUD button that a mouse button works while the pointer is captured.</summary>
    public static string ButtonOf(MouseButton button) => button == MouseButton.Left ? "FireBtn" : "Zoom";
}
