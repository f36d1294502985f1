namespace Cedar.Game.Enemies.ClipGunmen;

/// <summary>
/// A clip-animated gunman with a sniper rifle, whose first shot comes the moment he faces the player.
/// </summary>
public sealed class GangsterSniperQ : GangsterQ
{
    protected override void ShootGun() => Fire(("JujiShootSound", "JujiClipSound"));
}
