/*
 * Adds sung and played layers to the take, each a sawtooth source shaped by swept filters and
 * summed into the samples that Layer hands out. Cry drives three formant filters from one
 * irregular pulse, while Note drives one filter from three detuned sawtooths; Chord and Chime only
 * place several notes. A layer that runs past the take's end is cut short, but its curves still
 * follow the full length.
 */
namespace Cedar.Content.Sounds.Synthesis;

// The layers made from a buzzing source: throats and instruments.
internal sealed partial class Take
{
    /// <summary>A wordless cry that leaps to its pitch and sinks to another while the mouth changes shape.</summary>
    public Take Cry(float at, float length, float gain, Throat throat, float from, float to, Vowel open, Vowel close)
    {
        ReadOnlySpan<float> strengths = [1, 0.6f, 0.3f];
        Span<SweptFilter> formants = [new(BandShape.Mid, 5), new(BandShape.Mid, 8), new(BandShape.Mid, 10)];
        var layer = Layer(at, length);
        var (phase, jitter, pulse, rattle) = (0f, 1f, 1f, 0f);
        for (var i = 0; i < layer.Length; i++)
        {
            var progress = i / Rate / length;
            if (i % SweptFilter.TuningInterval == 0)
            {
                // A larger throat lowers all the formants: at size 1.25, one of 500 Hz moves to
                // 400.
                var mouth = Vector3.Lerp(open.Formants, close.Formants, progress) / throat.Size;
                for (var f = 0; f < formants.Length; f++)
                    formants[f].Tune(mouth[f]);
            }

            // The pitch starts a quarter low and is within about 2% of its course after a fifth of
            // the cry.
            var leap = 1 - 0.25f * MathF.Exp(-progress * 14);
            // Squaring the progress holds the first pitch longer: halfway through, only a quarter
            // of the glide is done.
            var step = float.Lerp(from, to, progress * progress) * leap * jitter / Rate;
            phase += step;
            if (phase >= 1)
            {
                // No two beats of the vocal folds are alike; the rougher the throat, the less so.
                phase -= 1;
                // Drawn once a cycle, so that pitch and strength change only where the wave starts
                // again.
                jitter = 1 + Between(-0.14f, 0.14f) * throat.Roughness;
                pulse = 1 - Between(0, 0.8f) * throat.Roughness;
            }

            // A ramp of about 31 turns a second that cuts the source by up to 60% in the roughest
            // throat, heard as a growl.
            rattle = Wrap(rattle + 31 * jitter / Rate);
            var source = Saw(phase, step) * pulse + Between(-1, 1) * throat.Breath * (1 + progress);
            source *= 1 - 0.6f * throat.Roughness * rattle;
            var voiced = 0f;
            for (var f = 0; f < formants.Length; f++)
                voiced += formants[f].Next(source) * strengths[f];
            // Full strength comes after a sixteenth of the length, and the fall to silence begins
            // at about 0.44 of it.
            layer[i] += voiced * 3 * gain * MathF.Min(1, progress * 16) * MathF.Min(1, (1 - progress) * 1.8f);
        }

        return this;
    }

    /// <summary>Holds a note, given by its MIDI number, and then lets it ring out.</summary>
    public Take Note(float at, float length, float gain, Instrument instrument, float note)
    {
        var hertz = Hertz(note);
        var filter = new SweptFilter(BandShape.Low, instrument.Tone.Resonance);
        var layer = Layer(at, length + instrument.Release);
        // The ears get different detuning, 0.75 and 1.25 times the setting, which widens the note
        // in stereo.
        var spread = instrument.Detune * (1 + Side * 0.25f);
        var steps = new Vector3(1, 1 + spread, 1 - spread * 0.8f) * hertz / Rate;
        var phases = new Vector3(0, Between(0, 1), Between(0, 1));
        gain *= 1 + Side * instrument.Pan;
        for (var i = 0; i < layer.Length; i++)
        {
            var time = i / Rate;
            // The layer outlasts the held length by the release, so the glide is clamped to stay
            // at its last frequency while the note rings out.
            if (i % SweptFilter.TuningInterval == 0)
                filter.Tune(instrument.Tone.At(MathF.Min(1, time / length)));
            phases = new(Wrap(phases.X + steps.X), Wrap(phases.Y + steps.Y), Wrap(phases.Z + steps.Z));
            var buzz = Saw(phases.X, steps.X) + 0.6f * (Saw(phases.Y, steps.Y) + Saw(phases.Z, steps.Z));
            // Stays at 1 while the note is held, then falls to 0 over the release; squaring it
            // makes the drop quick at first and gentle at the end.
            var release = MathF.Min(1, 1 - (time - length) / instrument.Release);
            layer[i] += filter.Next(buzz) * gain * MathF.Min(1, time / instrument.Attack) * release * release;
        }

        return this;
    }

    /// <summary>
    /// Each note sounds at the full gain, so a chord grows louder with the number of its notes.
    /// </summary>
    public Take Chord(float at, float length, float gain, Instrument instrument, params ReadOnlySpan<int> notes)
    {
        foreach (var note in notes)
            Note(at, length, gain, instrument, note);
        return this;
    }

    /// <summary>Small bells, one after another.</summary>
    public Take Chime(float at, float gap, float length, float gain, params ReadOnlySpan<int> notes)
    {
        foreach (var note in notes)
        {
            var hertz = Hertz(note);
            Tone(at, length, gain, hertz, attack: 0.002f).Tone(at, length / 2, gain / 3, hertz * 2);
            Tone(at, length / 5, gain / 6, hertz * 4.2f);
            at += gap;
        }

        return this;
    }

    /// <summary>
    /// Note 69 is 440 Hz and twelve notes double it, so 81 gives 880; fractions fall between the
    /// keys.
    /// </summary>
    private static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);
}
