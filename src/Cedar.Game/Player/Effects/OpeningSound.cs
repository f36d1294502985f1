using Cedar.Game.Player.Sounds;
using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Effects;

/// <summary>Plays a clip on its object's source as the object begins, unless sound is switched off.</summary>
public sealed class OpeningSound : Component
{
    public required SoundClip Clip { get; init; }

    protected override void OnStart() => Owner.Require<SoundSource>().Cue(Clip);
}
