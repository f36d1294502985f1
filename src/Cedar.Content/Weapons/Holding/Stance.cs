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
            GunKind.Pistol or GunKind.Revolver => new(new(0.145f, -0.08f, 0.46f), new(-2, -10, 2)),
            GunKind.Grenade => new(new(0.2f, -0.125f, 0.48f), new(8, -25, 10)),
            GunKind.Knife => new(new(0.2f, -0.125f, 0.5f), new(-38, -32, 0)),
            GunKind.Sniper => new(new(0.235f, -0.095f - drop, 0.58f), new(-1, -7, 0)),
            _ when gun.Mechanism == Mechanism.Rotary => new(new(0.28f, -0.2f, 0.64f), new(-2, -9, 0)),
            GunKind.MachineGun => new(new(0.24f, -0.114f - drop, 0.56f), new(-1, -7, 0)),

            // With its magazine behind the trigger, a gun is held further out.
            _ when gun.Shape.Marks.Magazine.Z < 0 => new(new(0.225f, -0.082f - drop, 0.6f), new(-1, -8, 0)),
            _ => new(new(0.205f, -0.09f - drop, 0.51f), new(-1, -7.5f, 0)),
        };
    }
}
