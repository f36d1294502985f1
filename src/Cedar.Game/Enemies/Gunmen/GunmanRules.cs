namespace Cedar.Game.Enemies.Gunmen;

/// <summary>What the animator-driven and the clip-driven gunmen have in common.</summary>
internal static class GunmanRules
{
    public const int Magazine = 30;
    public const float ShortestStand = 5.5f, LongestStand = 10.5f;
    public const float ShortestSearch = 3, LongestSearch = 5;

    /// <summary>After this many fruitless searches a gunman heads straight for the player.</summary>
    public const int SearchesBeforeHunt = 3;

    private const float WalkingTurnSpeed = 360;

    /// <summary>How fast the agent turns the body. In a fight the AI turns it instead.</summary>
    public static float TurnSpeed(bool fighting) => fighting ? 0 : WalkingTurnSpeed;

    /// <summary>The messages that a weapon's shot and reload send to the sound controller.</summary>
    public static (string? Shot, string? Reload) SoundsOf(GType weapon) => weapon switch
    {
        GType.GTAK47 => ("AK47ShootSound", "AK47ClipSound"),
        GType.GTM4 => ("M4a1ShootSound", "M4a1ClipSound"),
        _ => default,
    };

    public static void SendSound(this SceneObject gunman, string? message)
    {
        if (message is not null)
            gunman.Send(message);
    }
}
