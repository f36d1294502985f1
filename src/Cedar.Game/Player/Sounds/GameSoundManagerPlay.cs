using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>
/// Plays the match bank's ambiences while the match runs, in random order but never one twice running, each laid
/// over the end of the one before. When the match halts it fades them out; the sound switch stops them at once.
/// </summary>
public sealed class GameSoundManagerPlay : Component
{
    /// <summary>
    /// How long one ambience overlaps the next. The clips rise from silence and fall back to it over this time, with
    /// equal power, so that the two together keep one level.
    /// </summary>
    public const float CrossFade = 1.5f;

    /// <summary>
    /// The real seconds in which the ambience falls silent once the match halts: as long as the end of a match
    /// takes to sound its jingle.
    /// </summary>
    public const float FadeOut = 1;

    // Two, so that one clip can rise while the one before falls.
    private readonly SoundSource[] sources = [new(), new()];
    private int newest;
    private float level = 1;

    /// <summary>Whether an ambience sounds, fading or not.</summary>
    public bool IsPlaying => sources[0].IsPlaying || sources[1].IsPlaying;

    protected override void OnStart()
    {
        foreach (var source in sources)
            Owner.Add(source);
    }

    protected override void OnFrame()
    {
        if (!GameR.bSound)
        {
            Stop();
            return;
        }

        var running = GameR.gameState == GameState.GAMEPLAY;
        if (!running && !IsPlaying)
        {
            level = 1;
            return;
        }

        level = Math.Clamp(level + (running ? 1 : -1) * Clock.RealDelta / FadeOut, 0, 1);
        if (level == 0)
        {
            Stop();
            return;
        }

        foreach (var source in sources)
            source.Volume = level;

        var current = sources[newest];
        if (running && (!current.IsPlaying || current.Clip!.Seconds - current.Elapsed <= CrossFade))
            PlayNext(current.Clip);
    }

    private void PlayNext(SoundClip? previous)
    {
        if (GamePlayR.gameSoundResPlay?.surroundings2.AnyOtherThan(previous) is not { } clip)
            return;

        newest = 1 - newest;
        sources[newest].Play(clip);
    }

    private void Stop()
    {
        foreach (var source in sources)
            source.Stop();
        level = 1;
    }
}
