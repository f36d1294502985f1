namespace Cedar.Platform.Animation;

/// <summary>Plays the clips of a set by name, fading from one to the next.</summary>
public sealed class ClipPlayer(ClipSet clips) : Poser(clips.Skeleton)
{
    /// <summary>The length of a fade for which none is given.</summary>
    public const float DefaultFadeSeconds = 0.3f;

    /// <summary>With nothing playing there is no movement to fade out, only a held pose to leave briskly.</summary>
    private const float LeaveHeldPoseSeconds = 0.08f;

    private readonly Dictionary<string, ClipState> states = [];
    private readonly List<ClipState> shown = new(4);
    private ClipState? leading;
    private float fadeSeconds;

    /// <summary>The clips that it can play.</summary>
    public ClipSet Clips => clips;

    /// <summary>What a clip with no wrap of its own does at an end.</summary>
    public Wrap DefaultWrap { get; set; } = Wrap.Once;

    /// <summary>The name of the clip that was asked for last, also when it has ended.</summary>
    public string? Current => leading?.Motion.Name;

    /// <summary>Whether any clip plays, one that is still fading out included.</summary>
    public bool AnyPlaying
    {
        get
        {
            foreach (var state in shown)
            {
                if (state.Playing)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The clock and settings of a clip.</summary>
    public ClipState this[string name]
    {
        get
        {
            if (!states.TryGetValue(name, out var state))
                states[name] = state = new ClipState(clips[name]);
            return state;
        }
    }

    /// <summary>Cuts to a clip and stops the others. A clip that already plays goes on from where it is.</summary>
    public void Play(string name) => FadeTo(name, 0);

    /// <summary>Fades a clip in and the others out. A clip that already plays goes on from where it is.</summary>
    public void FadeTo(string name, float seconds = DefaultFadeSeconds)
    {
        var state = this[name];
        if (state == leading && state.Playing && seconds > 0)
            return;

        fadeSeconds = AnyPlaying ? seconds : MathF.Min(seconds, LeaveHeldPoseSeconds);
        leading = state;
        state.Playing = true;
        if (!shown.Contains(state))
            shown.Add(state);
        if (seconds <= 0 || shown.Count == 1)
            Fade(1);
        Invalidate();
    }

    /// <summary>Sets a clip's clock back to 0, whether it plays or not.</summary>
    public void Rewind(string name)
    {
        this[name].Time = 0;
        Invalidate();
    }

    /// <summary>Stops and rewinds every clip; the model keeps its pose.</summary>
    public void Stop()
    {
        foreach (var state in shown)
            state.Halt(DefaultWrap);
    }

    /// <inheritdoc/>
    protected override bool Advance(float seconds)
    {
        if (leading is null || (shown.Count == 1 && !leading.Playing))
            return false;

        var cued = leading.Playing ? leading : null;
        float from = leading.Time, to = from + seconds * leading.Speed;
        foreach (var state in shown)
        {
            if (state.Playing)
                state.Advance(seconds, DefaultWrap);
        }
        if (shown.Count > 1)
            Fade(seconds / fadeSeconds);

        // Last, because a receiver may start another clip.
        if (cued is not null)
            SendCues(cued, from, to);
        return true;
    }

    /// <inheritdoc/>
    protected override void Sample(Span<JointPose> pose)
    {
        var blend = new PoseBlend(Skeleton, pose, stackalloc JointPose[pose.Length]);
        foreach (var state in shown)
        {
            var travel = state.Speed == 0 ? Travel : Travel / state.Speed;
            blend.Add(state.Motion, state.Moment(DefaultWrap), travel, state.Weight);
        }
    }

    private void Fade(float step)
    {
        for (var index = shown.Count - 1; index >= 0; index--)
        {
            var state = shown[index];
            state.Weight = Math.Clamp(state.Weight + (state == leading ? step : -step), 0, 1);
            if (state.Weight == 0 && state != leading)
            {
                state.Halt(DefaultWrap);
                shown.RemoveAt(index);
            }
        }
    }

    private void SendCues(ClipState state, float from, float to)
    {
        var repeats = (state.Wrap ?? DefaultWrap) != Wrap.Once;
        foreach (var (time, message) in state.Motion.Cues)
        {
            var due = repeats ? time + MathF.Ceiling((from - time) / state.Length) * state.Length : time;
            if (from <= due && due < to)
                Owner.Send(message);
        }
    }
}
