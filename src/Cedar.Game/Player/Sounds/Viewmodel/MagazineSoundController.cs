using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds.Viewmodel;

/// <summary>The sounds of a gun whose reload is a timed chain: magazine out, then up to four further steps.</summary>
/// <param name="delays">The seconds before each step after the first.</param>
public abstract class MagazineSoundController(params float[] delays) : ViewmodelSoundController
{
    private static readonly string[] Steps =
        [nameof(ClipInSound), nameof(ClipInSound2), nameof(ClipInSound3), nameof(ClipInSound4)];

    public SoundClip? clipout { get; init; }
    public SoundClip? clipin { get; init; }
    public SoundClip? clipin2 { get; init; }
    public SoundClip? clipin3 { get; init; }
    public SoundClip? clipin4 { get; init; }

    public void ClipSound() => ReloadStep(0, clipout);

    public virtual void ClipInSound() => ReloadStep(1, clipin);

    public void ClipInSound2() => ReloadStep(2, clipin2);

    public void ClipInSound3() => ReloadStep(3, clipin3);

    public void ClipInSound4() => ReloadStep(4, clipin4);

    private void ReloadStep(int step, SoundClip? clip)
    {
        if (gunAudio.Cue(clip) && step < delays.Length)
            CallAfter(Steps[step], delays[step]);
    }
}
