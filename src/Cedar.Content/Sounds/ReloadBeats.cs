namespace Cedar.Content.Sounds;

/// <summary>
/// When the steps of a reload fall, as shares of its length. The sound and the motion both keep to them.
/// </summary>
internal static class ReloadBeats
{
    public const float Out = 0.2f;
    public const float In = 0.6f;
    public const float BoltBack = 0.78f;
    public const float BoltHome = 0.85f;

    /// <summary>When each cartridge goes into a shotgun's tube.</summary>
    public static readonly float[] Shells = [0.24f, 0.42f, 0.6f];

    /// <summary>Seconds after a shot at which a hand-worked bolt is open, and shut again.</summary>
    public const float CycleBack = 0.55f;
    public const float CycleHome = 0.75f;
}
