namespace Cedar.Platform.Widgets;

/// <summary>How a tween's speed changes on its way.</summary>
public enum Easing
{
    Linear,
    Out,
    InOut,

    /// <summary>Goes a little past the end and settles.</summary>
    Pop,
}
