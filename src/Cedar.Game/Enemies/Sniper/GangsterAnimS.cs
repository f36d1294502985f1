/*
 * Sets a speed of 2 on four clips of running while shooting, looked up by name after the base
 * class's own creation step has run.
 */
namespace Cedar.Game.Enemies.Sniper;

/// <summary>The clip component of <see cref="GangsterS"/>.</summary>
public sealed class GangsterAnimS() : GunmanClips(deathPrefix: "die")
{
    private static readonly string[] DoubleSpeed =
        ["run_shootfront_AK47", "run_shootfront_ShotGun", "run_shootup_AK47", "run_shootup_ShotGun"];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var name in DoubleSpeed)
            Clips[name].Speed = 2;
    }
}
