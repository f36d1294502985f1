/*
 * Each shot or damage message picks one of four motions, built once by Jolt and shared by all
 * instances, and hands it to the Poser as an accent. The public methods are reached by message
 * name, so they must keep those names.
 */
using Cedar.Content.Actors.Figures;
using Cedar.Game.Core;
using Cedar.Platform.Animation;

namespace Cedar.Content.Actors;

/// <summary>
/// Rocks a figure when it fires or is hit, by listening to the messages that its rules send and receive.
/// </summary>
internal sealed class Jolts(Poser poser) : Component
{
    private static readonly Motion Recoil = Jolt("recoil", 0.2f, (Bone.Chest, new(-3, 1.5f, -2)));
    private static readonly Motion HeavyRecoil = Jolt("heavy recoil", 0.4f, (Bone.Chest, new(-8, 4, -5)));
    private static readonly Motion Flinch = Jolt(
        "flinch", 0.35f, (Bone.Waist, new(-9, 10, 0)), (Bone.Head, new(12, 0, 0)));
    private static readonly Motion HeadSnap = Jolt(
        "head snap", 0.4f, (Bone.Chest, new(-8, 0, 0)), (Bone.Head, new(-30, 10, 0)));

    public void AK47ShootSound() => poser.Accent(Recoil);

    public void M4a1ShootSound() => poser.Accent(Recoil);

    public void GunShootSound() => poser.Accent(HeavyRecoil);

    public void JujiShootSound() => poser.Accent(HeavyRecoil);

    public void ApplyDamage(bool bHitHead)
    {
        // Damage rocks only an owner tagged as a gangster; the shot methods have no such
        // condition.
        if (Owner.Tag == Tags.Gangsters)
            poser.Accent(bHitHead ? HeadSnap : Flinch);
    }

    private static Motion Jolt(string name, float seconds, params (int Joint, Vector3 Turn)[] joints)
    {
        // The turn peaks after a fifth of the time and ends at zero, so no offset remains: Recoil
        // peaks at 0.04 s and is over at 0.2 s.
        Curve3 OutAndBack(Vector3 turn) => new((0, default), (seconds / 5, turn), (seconds, default));
        return Motion.Keyed(name, seconds, [.. joints.Select(it => new Track(it.Joint, Turn: OutAndBack(it.Turn)))]);
    }
}
