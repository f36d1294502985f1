namespace Cedar.Game.Enemies.ClipGunmen;

/// <summary>A clip-animated enemy with a knife: he runs at the player on sight and stabs at arm's reach.</summary>
public sealed class GangsterKnifeQ : GangsterQ
{
    protected override void PlayFightingAi()
    {
        var near = NearTarget(towardPlayer);
        if (!near && towardPlayer is { } target)
        {
            Log.Info($"{Distance2Pos(Transform.Position, target.Position)}");
            Log.Info("NotNearPlayer");
        }

        Fight(inReach: near);
    }

    protected override void PlayFindingPlayerAi()
    {
        Search(hunt: SeesPlayer);
        if (NearTarget(towardPlayer))
            EndSearch();
    }

    protected override void ShootGun()
    {
        if (!AttackIsDue)
            return;
        TryToHit();
        beginAttackTime = Clock.Now;
        Owner.Send("KnifeShoot");
    }
}
