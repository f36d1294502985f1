namespace Cedar.Game.Core;

/// <summary>The tags by which the rules find objects in a scene.</summary>
public static class Tags
{
    /// <summary>Carries the scene's sound bank and, in a match, its templates, stick and effects.</summary>
    public const string Games = "Games";

    /// <summary>The root of everything in a game scene that is not the map.</summary>
    public const string GamePlay = "GamePlay";

    public const string Player = "Player";
    public const string FPSCamera = "FPSCamera";

    /// <summary>The point on the player that enemies look for and aim at.</summary>
    public const string TowardTo = "TowardTo";

    /// <summary>The crosshair.</summary>
    public const string Arms = "Arms";

    /// <summary>The second rig's body and scope overlay.</summary>
    public const string PlayerObj = "PlayerObj", Sight = "Sight";

    public const string PlayerPosition = "PlayerPosition";
    public const string GenerateGangstersPoints = "GenerateGangstersPoints";

    /// <summary>Living and dead enemies of every kind.</summary>
    public const string Gangsters = "Gangsters", GangstersDeath = "GangstersDeath";

    public const string GangsterHead = "GangsterHead", GangsterBody = "GangsterBody";
    public const string Zombie = "Zombie", ZombieDeath = "ZombieDeath";
    public const string Hostage = "Hostage";
    public const string BombBreak = "BombBreak";
    public const string Medical = "Medical";
    public const string Crystal = "Crystal";

    /// <summary>Effects and decoys, which are cleared at the start and the end of a match.</summary>
    public const string EF = "EF", Egg = "Egg";

    /// <summary>Scenery that is cleared when a match starts.</summary>
    public const string MAP = "MAP";
}
