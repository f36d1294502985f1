using Cedar.Platform.Audio;

namespace Cedar.Game.Player;

/// <summary>The object that carries every weapon of the rig, and the parts of it that they share.</summary>
public sealed class WeaponRoot : Component
{
    public required FPSPlayer Player { get; init; }

    /// <summary>Plays the shots.</summary>
    public required SoundSource Report { get; init; }

    /// <summary>Plays the reload, ready and empty sounds.</summary>
    public required SoundSource Handling { get; init; }

    public PlayerWeapons Weapons => field ??= Owner.Require<PlayerWeapons>();

    public Ironsights Sights => field ??= Owner.Require<Ironsights>();

    public WeaponEffects Effects => field ??= Owner.Require<WeaponEffects>();

    // A reload's sound stands still with the reload during a pause.
    protected override void OnFrame() => Handling.Pitch = Clock.Scale;
}
