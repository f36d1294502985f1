using Cedar.Content.Weapons.Shapes;

namespace Cedar.Content.Weapons.Holding;

/// <summary>Where a weapon's trigger rests before the eye, in metres, and how the weapon is turned.</summary>
internal readonly record struct Stance(Vector3 Position, Vector3 Degrees)
{
    public static Stance Of(Gun gun)
    {
        // A gun with tall sights is carried lower, so that all leave the middle of the view equally clear.
        var drop = gun.Shape.Marks.SightLine * GunMesher.Metres * 0.7f;
        return gun.Kind switch
        {
            GunKind.Pistol or GunKind.Revolver => new(new(0.115f, -0.07f, 0.43f), new(-1, -7, 3)),
            GunKind.Grenade => new(new(0.17f, -0.115f, 0.44f), new(8, -25, 10)),
            GunKind.Knife => new(new(0.16f, -0.1f, 0.46f), new(-38, -32, 0)),
            GunKind.Sniper => new(new(0.17f, -0.085f - drop, 0.47f), new(-1, -6, 2)),
            _ when gun.Mechanism == Mechanism.Rotary => new(new(0.2f, -0.19f, 0.5f), new(-3, -7, 0)),
            GunKind.MachineGun => new(new(0.18f, -0.095f - drop, 0.46f), new(-1, -6, 2)),
            _ => new(new(0.15f, -0.072f - drop, 0.4f), new(-1, -6, 2)),
        };
    }
}
