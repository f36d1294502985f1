/*
 * Holds the clips of one match and plays the short effects among them on seven sources, so that a
 * sound can interrupt or block only others on its own source. OnCreate registers those sources
 * with the owner, and nearly every play method then goes through SoundSwitch: Cue cuts off what
 * the source plays, while CueIfIdle drops the new clip if the source is busy and queues nothing.
 * OnFrame starts the heartbeat of a weakened player without being asked. Some clips are only
 * stored here, for other code to fetch and play.
 */
using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>A match's sound bank. Sounds that share a source cut each other off, or wait their turn.</summary>
public sealed class GameSoundResPlayR : Component
{
    private const float HeartbeatHealth = 50;
    private const float QuietestRicochet = 0.1f;
    /// <summary>
    /// The index of the last clip in the footstep cycle, which is why footStepClips needs four
    /// entries; any beyond the fourth are not reached.
    /// </summary>
    private const int LastFootstep = 3;

    private readonly SoundSource commonAudio = new();
    private readonly SoundSource commonAudio2 = new();
    private readonly SoundSource footStepAudio = new();
    private readonly SoundSource niceAudio = new();
    private readonly SoundSource hitAudio = new();
    private readonly SoundSource dieAudio = new();
    private readonly SoundSource heart_beatSoundAudio = new();

    // The footstep cursor and its direction: it runs to and fro over the first four clips.
    private int index;
    private int st = 1;

    public static GameSoundResPlayR? gameSoundResPlayR { get; private set; }

    public required SoundClip button { get; init; }
    public required SoundClip dryFire { get; init; }
    public required SoundClip drinkMedical { get; init; }

    /// <summary>The scope going up or down.</summary>
    public required SoundClip switchSlight { get; init; }

    public required SoundClip warning { get; init; }
    public required SoundClip outStar { get; init; }
    public required SoundClip win { get; init; }
    public required SoundClip win1 { get; init; }
    public required SoundClip lost { get; init; }
    public required SoundClip lost1 { get; init; }

    /// <summary>The continue button.</summary>
    public required SoundClip cBtn { get; init; }

    public required SoundClip zExplosion { get; init; }
    public required SoundClip back { get; init; }
    public required SoundClip go { get; init; }
    public required SoundClip defuse { get; init; }
    public required SoundClip goodone { get; init; }
    public required SoundClip nextWave { get; init; }
    public required SoundClip moneytake { get; init; }
    public required SoundClip heart_beatSound { get; init; }
    public required SoundClip[] die { get; init; }
    public required SoundClip[] hit { get; init; }

    /// <summary>At least four.</summary>
    public required SoundClip[] footStepClips { get; init; }

    /// <summary>Praise for a head shot.</summary>
    public required SoundClip[] nices { get; init; }

    /// <summary>The ambiences.</summary>
    public required SoundClip[] surroundings2 { get; init; }

    public required SoundClip[] helpmes { get; init; }
    public required SoundClip[] thanks { get; init; }
    public required SoundClip[] ricochets { get; init; }

    // The enemies' weapons, which their own controllers play.
    public required SoundClip[] m4shoot { get; init; }
    public required SoundClip m4clipin { get; init; }
    public required SoundClip m4clipout { get; init; }
    public required SoundClip[] ak47Shoot { get; init; }
    public required SoundClip ak47Clipin { get; init; }
    public required SoundClip ak37Clipout { get; init; }
    public required SoundClip awpShoot { get; init; }
    public required SoundClip awpClipin { get; init; }
    public required SoundClip awpClipout { get; init; }
    public required SoundClip awpBoltpullback { get; init; }
    public required SoundClip awpBoltpullforward { get; init; }
    public required SoundClip[] knifeShoot { get; init; }

    public void ButtonClick() => commonAudio.Cue(button);

    public void SwitchShotSound() => commonAudio.Cue(switchSlight);

    public void DrinkMedkitSound() => commonAudio.Cue(drinkMedical);

    /// <summary>
    /// Dropped while a click or another dry fire still sounds, so repeated pulls do not restart the
    /// clip.
    /// </summary>
    public void DryFire() => commonAudio.CueIfIdle(dryFire);

    public void PlayBack() => commonAudio.Cue(back);

    public void PlayRicochet()
    {
        // Idleness and the sound switch are both tested here because CueOnce checks only the
        // switch. A ricochet gives way to whatever commonAudio is playing, and its volume is drawn
        // between 0.1 and 1 so that repeats differ.
        if (GameR.bSound && !commonAudio.IsPlaying)
            commonAudio.PlayOnce(ricochets.AnyOne(), Chance.Decoration.Float(QuietestRicochet, 1));
    }

    public void footStep()
    {
        // The cursor moves only when a clip has really started, so calls made during a step, or
        // with the sound off, skip nothing.
        if (!footStepAudio.CueIfIdle(footStepClips[index]))
            return;
        // The direction flips at the ends before the cursor moves, which keeps it within 0 to 3:
        // the clips run 0, 1, 2, 3, 2, 1, 0, 1.
        st = index >= LastFootstep ? -1 : index <= 0 ? 1 : st;
        index += st;
    }

    public void PlayNiceSound() => niceAudio.Cue(nices.AnyOne());

    /// <summary>
    /// Praise and the result jingles share niceAudio, so a result cuts off praise still sounding.
    /// </summary>
    public void PlayWin() => niceAudio.Cue(win);

    public void PlayWin1() => niceAudio.Cue(win1);

    public void PlayLost() => niceAudio.Cue(lost);

    public void PlayLost1() => niceAudio.Cue(lost1);

    public void PlayHit() => hitAudio.CueIfIdle(hit.AnyOne());

    /// <summary>
    /// Shares hitAudio with the hit sounds and is lost, not delayed, if one of them is playing.
    /// </summary>
    public void PlayWarning() => hitAudio.CueIfIdle(warning);

    public void PlayContinue() => hitAudio.Cue(cBtn);

    public void PlayGDie() => dieAudio.CueIfIdle(die.AnyOne());

    public void PlayZDie(SoundClip clip) => dieAudio.CueIfIdle(clip);

    public void PlayOutStar()
    {
        // Tests one source and plays on another: a hit, warning or continue sound suppresses this
        // clip, but a death cry on dieAudio is cut off by it.
        if (!hitAudio.IsPlaying)
            dieAudio.Cue(outStar);
    }

    public void PlayZExplosion() => commonAudio2.Cue(zExplosion);

    public void PlayGo() => commonAudio2.CueIfIdle(go);

    public void PlayDefuse() => commonAudio2.CueIfIdle(defuse);

    public void PlayGoodOne() => commonAudio2.Cue(goodone);

    public void PlayMoneyTake() => commonAudio2.Cue(moneytake);

    public void PlayNextWave() => commonAudio2.Cue(nextWave);

    /// <summary>
    /// Only picks the clip; the caller plays it and must heed the sound switch itself.
    /// </summary>
    public SoundClip GetThanks() => thanks.AnyOne();

    public SoundClip GetHelpMe() => helpmes.AnyOne();

    protected override void OnCreate()
    {
        gameSoundResPlayR = this;
        SoundSource[] sources =
            [commonAudio, commonAudio2, footStepAudio, niceAudio, hitAudio, dieAudio, heart_beatSoundAudio];
        foreach (var source in sources)
            Owner.Add(source);
        // Reads the first hit clip directly, so an empty hit array fails here as the bank is
        // created.
        hitAudio.Clip = dieAudio.Clip = hit[0];
        heart_beatSoundAudio.Clip = heart_beatSound;
    }

    protected override void OnFrame()
    {
        // Health of exactly 0 or 50 still beats, a negative one does not. CueIfIdle lets each beat
        // finish before the next begins, and one already sounding plays out after the condition
        // ends.
        if (GameR.gameState == GameState.GAMEPLAY && PlayerRManager.player.blood is >= 0 and <= HeartbeatHealth)
            heart_beatSoundAudio.CueIfIdle(heart_beatSound);
    }

    protected override void OnDestroy()
    {
        Log.Info("Sound Clip Destroy");
        // Clears the shared reference only if it still points here, so a bank that has already
        // taken its place is kept.
        if (GamePlayR.gameSoundResPlay == this)
            GamePlayR.gameSoundResPlay = null!;
    }
}
