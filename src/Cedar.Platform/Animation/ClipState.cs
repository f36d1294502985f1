namespace Cedar.Platform.Animation;

/// <summary>One clip's clock and settings on one <see cref="ClipPlayer"/>.</summary>
public sealed class ClipState
{
    internal ClipState(Motion motion) => Motion = motion;

    /// <summary>The clip.</summary>
    public Motion Motion { get; }

    /// <summary>The clip's seconds at speed 1.</summary>
    public float Length => Motion.Length;

    /// <summary>Seconds into the clip, counting on past its length when it repeats; set it to jump.</summary>
    public float Time { get; set; }

    /// <summary>How fast the clock runs; a negative speed plays backwards from <see cref="Time"/>.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>What happens at an end; without a value, the player's <see cref="ClipPlayer.DefaultWrap"/>.</summary>
    public Wrap? Wrap { get; set; }

    /// <summary>Whether the clock runs: from the start of its fade-in until it ends, fades out or is stopped.</summary>
    public bool Playing { get; internal set; }

    /// <summary>Its share of the pose, which an ended clip keeps until another takes over.</summary>
    internal float Weight { get; set; }

    /// <summary>The moment at which a clip that no longer plays stays posed.</summary>
    internal float HeldTime { get; private set; }

    /// <summary>The moment of the clip to show, between 0 and its length.</summary>
    internal float Moment(Wrap defaultWrap) => !Playing ? HeldTime : (Wrap ?? defaultWrap) switch
    {
        Animation.Wrap.Loop => Time - MathF.Floor(Time / Length) * Length,
        Animation.Wrap.PingPong => Length - MathF.Abs(MathF.Abs(Time) % (2 * Length) - Length),
        _ => Math.Clamp(Time, 0, Length),
    };

    internal void Advance(float seconds, Wrap defaultWrap)
    {
        Time += seconds * Speed;
        if ((Wrap ?? defaultWrap) == Animation.Wrap.Once && (Speed < 0 ? Time <= 0 : Time >= Length))
            Halt(defaultWrap);
    }

    internal void Halt(Wrap defaultWrap)
    {
        HeldTime = Moment(defaultWrap);
        Playing = false;
        Time = 0;
    }
}
