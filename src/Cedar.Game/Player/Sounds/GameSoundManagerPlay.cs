using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>
/// Plays the match bank's ambiences while the match runs, each drawn at random from the whole list and laid over the
/// end of the one before. Whenever play halts, for a pause or the end of the match, they fade out and are done with:
/// play that resumes starts a new draw. The sound switch stops them at once.
/// </summary>
public sealed class GameSoundManagerPlay : Component
{
    /// <summary>
    /// How long one ambience overlaps the next. The clips rise from silence and fall back to it over this time, with
    /// equal power, so that the two together keep one level.
    /// </summary>
    public const float CrossFade = 1.5f;

    /// <summary>
    /// The real seconds in which the ambience falls silent once play halts: as long as the end of a match takes to
    /// sound its jingle.
    /// </summary>
    public const float FadeOut = 1;

    // Two, so that one clip can rise while the one before falls.
    private readonly SoundSource[] sources = [new(), new()];
    private readonly bool[] fading = new bool[2];
    private int newest;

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
            for (var i = 0; i < sources.Length; i++)
                Silence(i);
            return;
        }

        var running = GameR.gameState == GameState.GAMEPLAY;
        for (var i = 0; i < sources.Length; i++)
        {
            fading[i] |= !running && sources[i].IsPlaying;
            if (!fading[i])
                continue;

            sources[i].Volume -= Clock.RealDelta / FadeOut;
            if (sources[i].Volume <= 0)
                Silence(i);
        }

        // What still fades from before a halt is not resumed; the clip that follows it is a new draw.
        var current = sources[newest];
        if (running && (fading[newest] || !current.IsPlaying || current.Clip!.Seconds - current.Elapsed <= CrossFade))
            PlayNext();
    }

    private void PlayNext()
    {
        if (GamePlayR.gameSoundResPlay?.surroundings2.AnyOne() is not { } clip)
            return;

        newest = 1 - newest;
        Silence(newest);
        sources[newest].Play(clip);
    }

    private void Silence(int index)
    {
        sources[index].Stop();
        sources[index].Volume = 1;
        fading[index] = false;
    }
}
