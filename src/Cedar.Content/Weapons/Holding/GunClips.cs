using Cedar.Content.Weapons.Shapes;
using Cedar.Platform.Animation;
using static Cedar.Content.Weapons.Holding.Choreography;
using static Cedar.Content.Weapons.Shapes.GunPart;

namespace Cedar.Content.Weapons.Holding;

/// <summary>The clips of a viewmodel, under the names that each of the two player rigs asks for.</summary>
internal static class GunClips
{
    private const float ReadySeconds = 0.55f;
    private const float IdleSeconds = 3;

    // The second rig takes its fire interval from the length of "shoot1".
    private const float ShortestShot = 0.5f;

    // The first rig plays a grenade's "Fire" at speed 1.7, and lets go of it one second in.
    private const float GrenadeFireSeconds = 1.35f * 1.7f;

    public static ClipSet Of(Gun gun)
    {
        var marks = gun.Shape.Marks;
        var skeleton = new Skeleton(
            (-1, Vector3.Zero), Joint(marks.Magazine), Joint(marks.Bolt),
            Joint(Arms.Rest(marks)), Joint(marks.RightHand.Centre));
        var raise = new Choreography()
            .Move(Frame, (0, new(30, -260, -90)), (0.65f, new(0, 6, 0)), (1, Rest))
            .Turn(Frame, (0, new(38, -12, -20)), (0.7f, new(-2, 0, 2)), (1, Rest));
        var breathe = new Choreography().Move(Frame, (0, Rest), (0.5f, new(0, -2.5f, 1)), (1, Rest));
        var reload = Reloads.Of(gun);
        var (fire, seconds) =
            gun.Kind == GunKind.Grenade ? (Attacks.PullAndThrow(marks), GrenadeFireSeconds) : Attacks.Of(gun);
        var shoot = fire.Clip("shoot1", seconds, hold: MathF.Max(0, ShortestShot - seconds));
        List<Motion> clips =
        [
            new Choreography().Clip("Neutral", 0.1f), raise.Clip("Ready", ReadySeconds),
            fire.Clip("Fire", seconds), reload.Clip("Reload", gun.ReloadSeconds),
            raise.Clip("draw", ReadySeconds), breathe.Clip("idle", IdleSeconds),
            gun.Mechanism == Mechanism.Rotary ? shoot with { Cues = [(0.3f, "SpinUpDown")] } : shoot,
            fire.Clip("shootfast", seconds), reload.Clip("reload", gun.ReloadSeconds),
        ];
        if (gun.Kind == GunKind.Grenade)
        {
            clips.AddRange(
                raise.Clip("deploy", ReadySeconds), Attacks.PullPin(marks).Clip("pullpin", 0.6f),
                Attacks.Throw().Clip("throw", 0.5f));
        }

        return new ClipSet(skeleton, clips);

        static (int, Vector3) Joint(Vector3 millimetres) => ((int)Frame, millimetres * GunMesher.Metres);
    }
}
