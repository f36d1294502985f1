namespace Cedar.Platform.Input;

/// <summary>What a finger did during the last frame. It begins and ends in frames of their own.</summary>
public enum TouchPhase { Began, Moved, Resting, Ended }

/// <summary>A finger on the screen. Positions are pixels, with y counted from the bottom.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
