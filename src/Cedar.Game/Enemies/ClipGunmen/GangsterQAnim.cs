namespace Cedar.Game.Enemies.ClipGunmen;

/// <summary>The clip component of <see cref="GangsterQ"/> and its variants.</summary>
public sealed class GangsterQAnim() : GunmanClips(deathPrefix: "death")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Require<GangsterQ>().callback = playAnimByName;
    }
}
