namespace Cedar.Platform.Animation;

/// <summary>A value over time that passes through its keys, smoothly or in straight lines.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;

    /// <summary>A smooth curve through one or more keys, in order of time, that never overshoots them.</summary>
    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    /// <summary>Joins the keys with straight lines.</summary>
    public bool Straight { get; init; }

    /// <summary>Repeats before the first key and after the last, instead of holding their values.</summary>
    public bool Repeats { get; init; }

    /// <summary>The curve's value at a time.</summary>
    public float At(float time)
    {
        float start = keys[0].Time, span = keys[^1].Time - start;
        if (Repeats && span > 0)
            time -= MathF.Floor((time - start) / span) * span;
        if (time <= start)
            return keys[0].Value;

        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
                return Between(next - 1, time);
        }
        return keys[^1].Value;
    }

    private float Between(int key, float time)
    {
        var (from, to) = (keys[key], keys[key + 1]);
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        if (Straight)
            return float.Lerp(from.Value, to.Value, t);

        var eased = float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        return eased + span * t * rest * (Slope(key) * rest - Slope(key + 1) * t);
    }

    // Flat at the ends and at turning points; elsewhere the harmonic mean, which cannot overshoot.
    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        float before = Chord(key - 1), after = Chord(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int key)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        return span > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
    }
}
