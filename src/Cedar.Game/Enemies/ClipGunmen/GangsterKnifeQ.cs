namespace Cedar.Game.Enemies.ClipGunmen;

/// <summary>A clip-animated enemy with a knife: he runs at the player on sight and stabs at arm's reach.</summary>
public sealed class GangsterKnifeQ : GangsterQ
{
    protected override bool HasPlayerInReach => NearTarget(towardPlayer);

    protected override bool IsHunting => base.IsHunting || SeesPlayer;

    protected override void ShootGun()
    {
        if (!AttackIsDue)
            return;
        TryToHit();
        beginAttackTime = Clock.Now;
        Owner.Send("KnifeShoot");
    }
}
