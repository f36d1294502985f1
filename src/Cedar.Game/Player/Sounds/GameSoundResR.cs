/*
 * Holds the menu's clips and plays its effects on two sources, both obeying the sound switch
 * through SoundSwitch. Clicks and the upgrading sound share one source, the outcomes of an action
 * the other, so a click does not cut off the sound of a purchase or an unlock. OnStart must have
 * registered the sources before they are used; the music clip is only stored, for GameSoundManager
 * to loop.
 */
using Cedar.Game.Core;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>The menu scene's sound bank.</summary>
public sealed class GameSoundResR : Component
{
    private readonly SoundSource commonAudio = new();
    private readonly SoundSource commonAudio2 = new();

    public static GameSoundResR? gameSoundRes { get; private set; }

    public required SoundClip button { get; init; }

    /// <summary>The heavier click of the buttons that lead towards a match.</summary>
    public required SoundClip kehuanBtn { get; init; }

    public required SoundClip menuSound { get; init; }
    public required SoundClip upgrade { get; init; }
    public required SoundClip buyBullet { get; init; }
    public required SoundClip back { get; init; }
    public required SoundClip equip { get; init; }
    public required SoundClip unlock { get; init; }
    public required SoundClip upgrading { get; init; }

    public void ButtonClick() => commonAudio.Cue(button);

    public void PlayButtonClick() => commonAudio.Cue(kehuanBtn);

    /// <summary>
    /// Can be called repeatedly without restarting the clip, but is dropped while a click still
    /// sounds.
    /// </summary>
    public void PlayUpgrading() => commonAudio.CueIfIdle(upgrading);

    public void PlayBack() => commonAudio2.Cue(back);

    public void PlayEquip() => commonAudio2.Cue(equip);

    public void PlayUnlock() => commonAudio2.Cue(unlock);

    public void PlayBuyBullet() => commonAudio2.Cue(buyBullet);

    public void PlayUpgrade()
    {
        // Cue answers false when the sound is off, so the log records only upgrades that were
        // heard.
        if (commonAudio2.Cue(upgrade))
            Log.Info("PlayUpgrade");
    }

    protected override void OnStart()
    {
        gameSoundRes = this;
        Owner.Add(commonAudio);
        Owner.Add(commonAudio2);
    }

    protected override void OnDestroy()
    {
        Log.Info("GameSoundResR Destroy");
        // A newer bank may already be registered, and must not be cleared by the old one's end.
        if (GameR.gameSoundRes == this)
            GameR.gameSoundRes = null;
    }
}
