namespace Cedar.Platform.Timing;

/// <summary>What a routine yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    private readonly float due;
    private readonly Routine? other;
    private readonly Func<bool>? condition;
    private readonly Kind kind;

    private Wait(Kind kind, float due = 0, Routine? other = null, Func<bool>? condition = null) =>
        (this.kind, this.due, this.other, this.condition) = (kind, due, other, condition);

    private enum Kind { Frame, EndOfFrame, GameTime, RealTime, Routine, Condition }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the next end of a frame, after the GUI pass.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Clock.Now >= due,
        Kind.RealTime => Clock.RealNow >= due,
        Kind.Routine => !other!.IsRunning,
        Kind.Condition => condition!(),
        _ => true,
    };

    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealNow + seconds);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, other: routine);

    /// <summary>Until a condition holds; it is tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);
}
