using Cedar.Content.Sounds.Synthesis;
using Cedar.Platform.Audio;

namespace Cedar.Content.Sounds;

/// <summary>Gunfire. Every shot is a crack, a body and a tail; a row of numbers gives each gun its voice.</summary>
public static class ShotSounds
{
    public static readonly SoundClip Pistol = Shot("pistol", weight: 0.8f, bark: 1250, tail: 0.9f, 0.7f);
    public static readonly SoundClip Revolver = Shot("revolver", weight: 1.3f, bark: 880, tail: 1.4f, 0.85f);
    public static readonly SoundClip Submachine = Shot("submachine", weight: 0.62f, bark: 1500, tail: 0.6f, 0.55f);
    public static readonly SoundClip FastSubmachine = Shot("smg-fast", weight: 0.5f, bark: 2100, tail: 0.5f, 0.52f);
    public static readonly SoundClip HeavySubmachine = Shot("smg-heavy", weight: 0.72f, bark: 900, tail: 0.5f, 0.55f);
    public static readonly SoundClip Carbine = Shot("carbine", weight: 0.8f, bark: 1900, tail: 0.85f, 0.62f);
    public static readonly SoundClip Rifle = Shot("rifle", weight: 0.92f, bark: 1550, tail: 0.95f, 0.64f);
    public static readonly SoundClip HeavyRifle = Shot("rifle-heavy", weight: 1.1f, bark: 820, tail: 1, 0.68f);
    public static readonly SoundClip BattleRifle = Shot("rifle-battle", weight: 1.25f, bark: 1100, tail: 1.2f, 0.72f);
    public static readonly SoundClip Marksman = Shot("marksman", weight: 1.45f, bark: 1500, tail: 1.7f, 0.85f);
    public static readonly SoundClip Sniper = Shot("sniper", weight: 1.7f, bark: 1150, tail: 2.2f, 0.92f);
    public static readonly SoundClip Magnum = Shot("sniper-magnum", weight: 2, bark: 900, tail: 2.4f, 0.95f);
    public static readonly SoundClip HalfInch = Shot("sniper-heavy", weight: 2.4f, bark: 620, tail: 2.6f, 0.98f);
    public static readonly SoundClip MachineGun = Shot("machine-gun", weight: 1.05f, bark: 1050, tail: 0.85f, 0.64f);
    public static readonly SoundClip Shotgun = Shot("shotgun", weight: 1.9f, bark: 520, tail: 1.2f, 0.92f);
    public static readonly SoundClip CombatShotgun = Shot("shotgun-combat", weight: 1.6f, bark: 680, tail: 1.1f, 0.9f);

    /// <summary>The machine gun's sound controller knows its shot by this clip's name.</summary>
    public static readonly SoundClip Minigun = Shot("m134-2", weight: 0.7f, bark: 640, tail: 0.5f, 0.52f);

    // The enemies' guns are thinner than the player's, so that the two can be told apart in a fight.
    public static readonly SoundClip[] EnemyCarbines =
        [.. Enumerable.Range(0, 3).Select(i => Shot($"enemy-carbine{i}", 0.6f, 1700 + i * 260, 1, 0.7f))];

    public static readonly SoundClip[] EnemyRifles =
        [.. Enumerable.Range(0, 3).Select(i => Shot($"enemy-rifle{i}", 0.8f, 760 + i * 140, 1.1f, 0.75f))];

    /// <param name="weight">The size of the charge; 1 is an assault rifle's.</param>
    /// <param name="bark">The pitch at which the barrel rings.</param>
    /// <param name="tail">How long the land answers.</param>
    private static SoundClip Shot(string name, float weight, float bark, float tail, float peak) =>
        Synth.Clip(name, tail, peak, take => take
            .Noise(0, 0.03f, 1.1f, Band.High(2200))
            .Noise(0, 0.17f * weight, 1, Band.Low(6500, 420 / weight))
            .Noise(0, 0.11f * weight, 0.9f, Band.Mid(bark * 1.3f, bark * 0.6f, 2.2f))
            .Tone(0.001f, 0.15f * weight, 1.3f, 230 / MathF.Sqrt(weight), 52)
            .Drive(1.7f)
            .Clack(0.045f, 0.14f, weight)
            .Noise(0.02f, tail, 0.085f * MathF.Sqrt(weight), Band.Low(2600, 220), attack: 0.03f)
            .Echo(0.11f + 0.07f * weight, 0.09f * tail)
            .Room(tail * 0.7f, 0.14f));
}
