using Cedar.Platform.Audio;

namespace Cedar.Game.Player.Sounds;

/// <summary>The looping hum of an object in the world, such as the crystal.</summary>
public sealed class EffectSound() : BackgroundSound(new SoundSource { Loop = true, Range = Range })
{
    private const float Range = 30;

    /// <summary>The hum.</summary>
    public required SoundClip shuijing { get; init; }

    public SoundSource audio => gameAudio;

    protected override bool Wanted => true;

    protected override SoundClip NextClip() => shuijing;
}
