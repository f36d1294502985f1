namespace Cedar.Platform;

/// <summary>Small numeric helpers. Angles are in degrees unless a name says otherwise.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves a value towards a target by at most <paramref name="step"/>.</summary>
    public static float Approach(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);

    /// <summary>Wraps a value into 0..length, also when it is negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
