namespace Cedar.Platform.Audio;

/// <summary>The player's ears, carried by the main camera. Switching the component off silences everything.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The scene's listener. Without one, every sound is heard as if it had no place.</summary>
    public static SoundListener? Current { get; private set; }

    /// <summary>Scales the whole mix.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
