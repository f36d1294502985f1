namespace Cedar.Platform.Input;

/// <summary>The kinds of <see cref="InputEvent"/>, with the members that each uses.</summary>
public enum InputKind
{
    /// <summary>A finger of the rules: Id and Position.</summary>
    TouchDown,
    TouchMove,

    /// <summary>A finger reports movement while staying where it is: Id, and the movement in Position.</summary>
    TouchDrag,
    TouchUp,

    /// <summary>The mouse or a real finger, for widgets: Id and Position.</summary>
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>Position, and notches in Amount; away from the player is positive.</summary>
    Wheel,

    /// <summary>A key that stands for the button whose object is named Text.</summary>
    ButtonDown,
    ButtonUp,

    /// <summary>Moves the slider whose object is named Text by Amount.</summary>
    SliderNudge,

    /// <summary>Characters in Text; "\b" deletes one and "\n" confirms.</summary>
    Typed,

    /// <summary>A letter key went down: its capital in Text.</summary>
    Letter,
    BackKey,
}
