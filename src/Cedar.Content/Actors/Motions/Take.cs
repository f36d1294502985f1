/*
 * Lays a stance out as a flat run of floats and puts one curve through each, so that At can
 * rebuild a whole stance for any time. The curves are made at the first call of At and then kept.
 */
using System.Runtime.InteropServices;
using Cedar.Platform.Animation;

namespace Cedar.Content.Actors.Motions;

/// <summary>A movement that flows through key stances.</summary>
internal sealed class Take
{
    private readonly Lazy<Curve[]> channels;

    /// <param name="keys">In order of time; the last one's is the length.</param>
    public Take(params (float Time, Stance Stance)[] keys)
    {
        Length = keys[^1].Time;
        channels = new(() =>
        [
            .. Enumerable.Range(0, Channels(ref keys[0].Stance).Length)
                .Select(channel => new Curve([.. keys.Select(key => (key.Time, Channels(ref key.Stance)[channel]))])),
        ]);
    }

    public float Length { get; }

    public Stance At(float time)
    {
        var (stance, curves) = (default(Stance), channels.Value);
        var values = Channels(ref stance);
        for (var channel = 0; channel < values.Length; channel++)
            values[channel] = curves[channel].At(time);
        return stance;
    }

    /// <summary>
    /// A view of the stance's own memory and not a copy, so At fills its result by writing here. It
    /// needs every instance field of Stance to be a float.
    /// </summary>
    private static Span<float> Channels(ref Stance stance) =>
        MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}
