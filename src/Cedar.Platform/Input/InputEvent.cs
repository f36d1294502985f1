namespace Cedar.Platform.Input;

/// <summary>One thing that the player did. Positions are pixels, with y counted from the bottom.</summary>
public readonly record struct InputEvent(
    InputKind Kind, int Id = 0, Vector2 Position = default, string Text = "", float Amount = 0)
{
    /// <summary>The pointer id of the mouse.</summary>
    public const int Mouse = -1;
}
