namespace Cedar.Game.Player;

/// <summary>The names of the clips that move the player's head.</summary>
public static class CameraClips
{
    public const string Switch = "CameraSwitch";
    public const string Land = "CameraLand";
    public const string ReloadPistol = "CameraReloadPistol";
    public const string ReloadAK47 = "CameraReloadAK47";
    public const string ReloadMP5 = "CameraReloadMP5";
    public const string SwingRight = "CameraMeleeSwingRight";
    public const string SwingLeft = "CameraMeleeSwingLeft";
}
