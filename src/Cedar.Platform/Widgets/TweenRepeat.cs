namespace Cedar.Platform.Widgets;

/// <summary>What a tween does at its end.</summary>
public enum TweenRepeat
{
    Once,
    Loop,
    BackAndForth,
}
