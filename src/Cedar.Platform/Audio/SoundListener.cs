namespace Cedar.Platform.Audio;

/// <summary>The player's ears, carried by the main camera. Switching the component off silences everything.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The scene's listener. Without one, every sound is heard as if it had no place.</summary>
    public static SoundListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
