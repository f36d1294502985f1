using Cedar.Content;
using Cedar.Content.Sounds;
using Cedar.Platform.Audio;
using Cedar.Playtest.Scripted;

namespace Cedar.Tests.Content.Sounds;

public class MenuMusicTests
{
    // The first millisecond of the music, set against the second that follows it.
    private const int Onset = SoundClip.SampleRate / 1000 * Mixer.Channels;
    private const int After = SoundClip.SampleRate * Mixer.Channels;

    [Fact]
    public void TheMenuMusicStartsWithoutAClickAtLaunch() => Isolated.Run(static () =>
    {
        var recorder = new MixRecorder();
        var seat = new Seat { Recorder = recorder };
        var started = 0;
        SoundStage.Started += clip => started += clip == Music.MenuTheme ? 1 : 0;
        GameContent.Launch(FrontEnd.MapList);
        seat.Seconds(2);

        // The theme is a loop, so that its first sample lies well away from zero.
        Assert.Equal(1, started);
        var samples = recorder.Samples;
        var first = Enumerable.Range(0, samples.Count).First(i => samples[i] != 0) / Mixer.Channels * Mixer.Channels;
        var onset = LargestStep(samples, first, first + Onset) / (float)short.MaxValue;
        var after = LargestStep(samples, first + Onset, first + Onset + After) / (float)short.MaxValue;
        Assert.True(onset < after / 2, $"The first ms steps by {onset:0.0000}, the next second by {after:0.0000}.");
    });

    /// <summary>The largest change from one sample to the next in one ear, in a stretch of the recording.</summary>
    private static int LargestStep(IReadOnlyList<short> samples, int from, int to)
    {
        var largest = 0;
        for (var i = Math.Max(from, Mixer.Channels); i < to; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - Mixer.Channels]));
        return largest;
    }
}
