namespace Cedar.Platform.Audio;

/// <summary>
/// The mixer's side of a voice: resamples it, muffles it, and eases every change of level, its start from silence
/// among them. Between samples it draws a smooth curve through four, which keeps clips stored at a lower rate free
/// of mirror images.
/// </summary>
internal sealed class MixerChannel(Voice voice)
{
    // The share of a change of level made in one block: about 10 ms in all, too slow to click.
    private const float Easing = 0.3f;
    private const float Inaudible = 1e-4f;

    private double cursor;
    private float speed = 1;
    private Vector2 gain;
    private Vector2 filtered;

    // A voice rises from silence over its first block, about 3 ms, so that a clip which begins away from zero, as a
    // loop does, starts without a step. No longer, for the quickest guns crack within it.
    private bool begun;

    public SoundClip Clip => voice.Clip;

    /// <summary>Adds the next stretch of the sound to a block; false once it is over.</summary>
    public bool AddTo(Span<float> block, short[]? samples, float master)
    {
        if (samples is null)
            return !voice.Stopped;

        var pitch = voice.Pitch;
        var fading = voice.Stopped || pitch == 0;
        var target = fading ? Vector2.Zero : new Vector2(voice.Left, voice.Right) * master;
        if (!fading)
            speed = pitch;
        else if (gain.X + gain.Y < Inaudible)
            return !voice.Stopped;

        var step = (target - gain) * ((begun ? Easing : 1) / Mixer.BlockFrames);
        begun = true;
        var stride = speed * Clip.Rate / SoundClip.SampleRate;
        var brightness = voice.Brightness;
        var (frames, channels) = (Clip.Frames, Clip.Channels);
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            if (cursor >= frames)
            {
                if (!voice.Loop)
                    return false;
                cursor -= frames;
            }

            var at = (int)cursor;
            var between = (float)(cursor - at);
            var sample = between == 0 ? Frame(samples, at, channels) : Hermite(
                Frame(samples, Neighbour(at - 1, frames), channels),
                Frame(samples, at, channels),
                Frame(samples, Neighbour(at + 1, frames), channels),
                Frame(samples, Neighbour(at + 2, frames), channels),
                between);

            // The tiny offset keeps a silent stretch from decaying into slow subnormal numbers.
            filtered += (sample - filtered) * brightness + new Vector2(1e-20f);
            gain += step;
            block[i] += filtered.X * gain.X;
            block[i + 1] += filtered.Y * gain.Y;
            cursor += stride;
        }

        return true;
    }

    private static Vector2 Hermite(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var slopeFrom = (to - before) * 0.5f;
        var slopeTo = (after - from) * 0.5f;
        var (t2, t3) = (t * t, t * t * t);
        return from * (2 * t3 - 3 * t2 + 1) + slopeFrom * (t3 - 2 * t2 + t) + to * (3 * t2 - 2 * t3)
            + slopeTo * (t3 - t2);
    }

    /// <summary>A frame near the cursor: a loop wraps round, and anything else holds its ends.</summary>
    private int Neighbour(int frame, int frames) =>
        voice.Loop ? (frame + frames) % frames : Math.Clamp(frame, 0, frames - 1);

    private static Vector2 Frame(short[] samples, int frame, int channels) =>
        new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / short.MaxValue;
}
