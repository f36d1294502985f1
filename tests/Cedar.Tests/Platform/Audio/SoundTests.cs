/*
 * Checks sound sources, the listener and the mixer without an audio device. Tests of timing read
 * the state of a source, while tests of what is heard install an offline Mixer in
 * SoundStage.Output and pull samples through Render. Those samples alternate left and right, so
 * even indices are left, odd ones are right, and neighbours within a channel lie two apart.
 */
using Cedar.Platform.Audio;

namespace Cedar.Tests.Platform.Audio;

public class SoundTests
{
    [Fact]
    public void PlayingFollowsRealTimeAndPitchAndMakesNoSamplesWithoutADevice() => Isolated.Run(static () =>
    {
        // Asking this clip for its samples throws, so the test fails if playing makes any.
        var clip = new SoundClip("unheard", 1, _ => throw new InvalidOperationException("Samples were made."));
        var source = Place(new SoundSource { Pitch = 0 });
        Clock.Scale = 0;
        source.Play(clip);
        Headless.Seconds(3);
        // The 3 seconds at pitch 0 add nothing. Then 0.4 seconds at pitch 2 give 0.8, and 0.15
        // more carry it past the clip's one second.
        source.Pitch = 2;
        Headless.Seconds(0.4f);
        Assert.Equal(0.8f, source.Elapsed, 0.01f);
        Headless.Seconds(0.15f);
        Assert.False(source.IsPlaying);

        source.PlayOnce(clip);
        Assert.True(source.IsPlaying);
        source.Owner.Active = false;
        Assert.False(source.IsPlaying);

        // A source on an inactive object must refuse to play, even one that loops.
        var hum = source.Owner.Add(new SoundSource { Loop = true });
        hum.Play(clip);
        Assert.False(hum.IsPlaying);
    });

    [Fact]
    public void ASoundIsHeardOnItsSideAndFadesWithDistance() => Isolated.Run(static () =>
    {
        // The listener is turned by 90 degrees, which puts a sound on the negative z axis at its
        // right, the Y of the result.
        Place(new SoundListener()).Transform.Rotation = Quaternion.FromEuler(0, 90, 0);
        Vector2 near = Heard(new(0, 0, -5)), far = Heard(new(0, 0, -70));
        Assert.True(near.Y > near.X * 2, $"{near}");
        Assert.InRange(far.Y, near.Y * 0.1f, near.Y * 0.4f);
        Assert.Equal(0, Heard(new(0, 0, SoundStage.Earshot)).Y);

        SoundListener.Current!.Enabled = false;
        Assert.Equal(0, Heard(new(0, 0, -5)).Y);

        static Vector2 Heard(Vector3 point)
        {
            // A new mixer for each measurement keeps earlier sounds out of it.
            SoundStage.Output = new Mixer { Offline = true };
            SoundStage.PlayAt(Hum(), point);
            var mix = Render(4096);
            return new(mix.Where((_, i) => i % 2 == 0).Max(), mix.Where((_, i) => i % 2 == 1).Max());
        }
    });

    [Fact]
    public void APileOfSoundsNeitherClipsNorClicksWhenCutOff() => Isolated.Run(static () =>
    {
        SoundStage.Output = new Mixer { Offline = true };
        var source = Place(new SoundSource());
        // Twelve hums with a peak of 0.5 could add up to 6, yet the mix has to stay below 0.9.
        for (var i = 0; i < 12; i++)
            source.PlayOnce(Hum());
        var loud = Render(5001);
        source.Stop();
        // Both renders are joined so that the step across the cut is measured too.
        float[] mix = [.. loud, .. Render(20001)];

        Assert.InRange(mix.Max(MathF.Abs), 0.8f, 0.9f);
        Assert.InRange(mix.Zip(mix.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
        Assert.Equal(0, mix[^1]);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundThatBeginsAwayFromZeroRisesFromSilence(bool loop) => Isolated.Run(static (bool loop) =>
    {
        SoundStage.Output = new Mixer { Offline = true };
        var steady = new SoundClip("steady", 1, samples => Array.Fill(samples, 0.5f));
        var source = Place(new SoundSource { Loop = loop });
        if (loop)
            source.Play(steady);
        else
            source.PlayOnce(steady);

        // The clip is a constant 0.5, heard at about 0.4. Climbing there from zero in steps of at
        // most 0.01 takes 40 frames or more.
        var mix = Render(4096);
        Assert.InRange(mix.Max(), 0.39f, 0.41f);
        Assert.InRange(mix.Zip(mix.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }, loop);

    [Fact]
    public void AClipKeptAtALowerRateKeepsItsPitchAndLength() => Isolated.Run(static () =>
    {
        const int Rate = SoundClip.SampleRate / 4, Hertz = 1000;
        SoundStage.Output = new Mixer { Offline = true };
        Place(new SoundSource()).Play(new SoundClip("coarse", 0.5f, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * MathF.Sin(MathF.Tau * Hertz * i / Rate);
        }, rate: Rate));

        // One second of stereo. The clip fills half of it, so 1000 Hz gives about 500 rises
        // through zero; read at the full rate, it would be four times as high and a quarter as
        // long.
        var left = Render(SoundClip.SampleRate * 2).Where((_, i) => i % 2 == 0).ToArray();
        var rises = left.Zip(left.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        var heard = Array.FindLastIndex(left, Loud) - Array.FindIndex(left, Loud);
        Assert.InRange(rises, Hertz / 2 - 2, Hertz / 2 + 2);
        Assert.InRange(heard, SoundClip.SampleRate / 2 - 50, SoundClip.SampleRate / 2);

        static bool Loud(float sample) => MathF.Abs(sample) > 0.01f;
    });

    /// <summary>
    /// One cycle takes about 314 samples, so neighbouring samples differ by 0.01 at most and a
    /// larger jump comes from the mixing.
    /// </summary>
    private static SoundClip Hum() => new("hum", 1, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(i * 0.02f);
    });

    /// <summary>
    /// The count covers both channels, so 4096 samples are 2048 moments in time. SoundStage.Output
    /// must be set beforehand.
    /// </summary>
    private static float[] Render(int samples)
    {
        var mix = new float[samples];
        SoundStage.Output!.Render(mix);
        return mix;
    }

    private static T Place<T>(T component) where T : Component
    {
        var holder = new SceneObject("holder");
        holder.Add(component);
        Scene.Add(holder);
        return component;
    }
}
