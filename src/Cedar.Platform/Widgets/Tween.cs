namespace Cedar.Platform.Widgets;

/// <summary>
/// Moves one property of its object between two ends, in real time, so that it also plays in a pause.
/// </summary>
public abstract class Tween : Component
{
    private const float Overshoot = 1.70158f;

    private float progress;
    private int direction;

    /// <summary>Raised when a tween that plays once reaches either end.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 0.25f;

    public Easing Easing { get; init; } = Easing.Out;

    public TweenRepeat Repeat { get; init; }

    /// <summary>Plays from the start whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Whether the tween rests at its start, as it does after playing in reverse.</summary>
    public bool IsAtStart => progress == 0;

    /// <summary>Plays on from where the tween stands.</summary>
    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    /// <summary>Jumps to the start and plays forward.</summary>
    public void Restart()
    {
        progress = 0;
        PlayForward();
    }

    /// <summary>Sets the property: 0 is its start and 1 its end.</summary>
    protected abstract void Apply(float amount);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Restart();
    }

    protected override void OnFrame()
    {
        if (direction == 0)
            return;

        progress = Math.Clamp(progress + direction * Clock.RealDelta / MathF.Max(Duration, 1e-6f), 0, 1);
        Apply(Eased());
        if (progress != (direction > 0 ? 1 : 0))
            return;

        switch (Repeat)
        {
            case TweenRepeat.Loop:
                progress = 1 - progress;
                break;
            case TweenRepeat.BackAndForth:
                direction = -direction;
                break;
            default:
                direction = 0;
                Finished?.Invoke();
                break;
        }
    }

    private void Play(int towards)
    {
        direction = towards;
        Apply(Eased());
    }

    private float Eased()
    {
        var left = 1 - progress;
        return Easing switch
        {
            Easing.Out => 1 - left * left * left,
            Easing.InOut => Maths.Smooth(progress),
            Easing.Pop => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            _ => progress,
        };
    }
}
