/*
 * Writes the attack motions as key tracks on a Choreography, with moments given as shares of the
 * clip's length. Of picks a gun's motion and its length in seconds, starting from Kick and adding
 * the work of the bolt, pump or cylinder. Grenades go through PullPin and Throw instead, either
 * apart or joined in PullAndThrow. The other joints hang from Frame, so hand and bolt moves are
 * relative to the weapon and ride along with its recoil. Backwards is negative z.
 */
using Cedar.Content.Sounds;
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Weapons.Holding.Choreography;
using static Cedar.Content.Weapons.Shapes.GunPart;

namespace Cedar.Content.Weapons.Holding;

/// <summary>The motions of shooting, stabbing and throwing.</summary>
internal static class Attacks
{
    // A hand-worked action takes one second, so the moments of its sound are also shares of its motion.
    private const float Back = ReloadBeats.CycleBack;
    /// <summary>
    /// Must come well over 0.1 after Back, since the strokes below hold the bolt back until Home -
    /// 0.1 and their keys must stay in rising order.
    /// </summary>
    private const float Home = ReloadBeats.CycleHome;

    private static readonly Vector3 WoundUp = new(110, 60, -230);
    private static readonly Vector3 Released = new(-40, 110, 170);
    private static readonly Vector3 FollowedThrough = new(-60, -420, 60);
    /// <summary>
    /// Ends the pulling and starts the separate throw, so the pin stays away from one clip to the
    /// next.
    /// </summary>
    private static readonly Vector3 PinGone = new(-260, -330, -40);
    private static readonly Vector3 OutOfSight = new(0, -500, -400);

    public static (Choreography Motion, float Seconds) Of(Gun gun)
    {
        var marks = gun.Shape.Marks;
        var travel = new Vector3(0, 0, -marks.BoltTravel);
        // The mechanism is matched before the kind, so a bolt-action sniper rifle works its bolt
        // and only a self-loading one reaches the sniper's own case. Rifles and self-loading
        // machine guns fall to the last.
        return (gun.Mechanism, gun.Kind) switch
        {
            (Mechanism.BoltAction, _) => (WorkBolt(Kick(60, 6, until: 0.36f), marks, travel), 1),
            (Mechanism.Pump, _) => (Pump(Kick(65, 8, until: 0.38f), travel), 1),
            (Mechanism.Rotary, _) =>
                (Kick(9, 0.4f).Turn(Bolt, (0, Rest), (0.12f, new(0, 0, 40)), (1, new(0, 0, 180))), 0.4f),
            (_, GunKind.Knife) => (Stab(), 0.5f),
            (_, GunKind.Pistol) => (Cycle(Kick(28, 11), travel), 0.22f),
            (_, GunKind.Revolver) => (Kick(40, 21).Turn(Magazine, (0.5f, Rest), (0.9f, new(0, 0, 60))), 0.42f),
            (_, GunKind.Shotgun) => (Kick(55, 6), 0.36f),
            (_, GunKind.Sniper) => (Cycle(Kick(60, 5), travel), 0.5f),
            (_, GunKind.Submachine) => (Kick(15, 1.1f), 0.13f),
            _ => (Cycle(Kick(22, 1.5f), travel), 0.15f),
        };
    }

    public static Choreography PullPin(Landmarks marks) => PullPin(marks, end: 1);

    public static Choreography Throw() =>
        Throw(new Choreography().Move(Bolt, (0, PinGone)), start: 0, release: 0.8f);

    /// <summary>
    /// The throw starts at 0.4, before the pin is done at 0.44, so the two run together. Release at
    /// 0.74 of the 2.295 second clip is 1.7 seconds in, which at the rig's speed of 1.7 is the one
    /// second at which it lets go.
    /// </summary>
    public static Choreography PullAndThrow(Landmarks marks) =>
        Throw(PullPin(marks, end: 0.44f), start: 0.4f, release: 0.74f);

    /// <summary>
    /// The turn peaks just after the push, and both swing a little past rest before settling. A
    /// smaller until squeezes the recoil into the start of the clip and leaves the rest for the
    /// hand: with 0.36, the push peaks at 0.047.
    /// </summary>
    private static Choreography Kick(float back, float rise, float until = 1) => new Choreography()
        .Move(Frame, (0, Rest), (0.13f * until, new(2, rise * 0.8f, -back)), (0.7f * until, new(0, -1, back * 0.06f)),
            (until, Rest))
        .Turn(Frame, (0, Rest), (0.17f * until, new(-rise, 0, -rise * 0.3f)), (0.75f * until, new(rise * 0.08f, 0, 0)),
            (until, Rest));

    private static Choreography Cycle(Choreography motion, Vector3 travel) =>
        motion.Move(Bolt, (0, Rest), (0.12f, travel), (0.45f, Rest));

    /// <summary>
    /// Bolt and left hand share one stroke, so the hand stays on the pump.
    /// </summary>
    private static Choreography Pump(Choreography motion, Vector3 travel)
    {
        (float, Vector3)[] stroke = [(Back - 0.14f, Rest), (Back, travel), (Home - 0.1f, travel), (Home, Rest)];
        return motion.Move(Bolt, stroke).Move(LeftHand, stroke).Jolt(Back, new(0, -4, -10)).Jolt(Home, new(0, 3, 10));
    }

    private static Choreography WorkBolt(Choreography motion, Landmarks marks, Vector3 travel)
    {
        // Moves count from the hand's rest, so its centre is taken off the point beside the bolt.
        var reach = marks.Bolt + new Vector3(56, 8, -6) - marks.RightHand.Centre;
        var lifted = new Vector3(0, 0, 55);
        // The bolt must be turned up before it slides and turned down only once it is home. Adding
        // travel to the reach takes the hand back as far as the bolt.
        return motion
            .Turn(Frame, (0.25f, Rest), (0.45f, new(-3, -3, 13)), (0.8f, new(-2, -2, 10)), (1, Rest))
            .Turn(Bolt, (Back - 0.16f, Rest), (Back - 0.1f, lifted), (Home, lifted), (Home + 0.06f, Rest))
            .Move(Bolt, (Back - 0.1f, Rest), (Back, travel), (Home - 0.1f, travel), (Home, Rest))
            .Move(RightHand, (0.22f, Rest), (Back - 0.12f, reach), (Back, reach + travel),
                (Home - 0.1f, reach + travel), (Home + 0.03f, reach), (1, Rest))
            .Jolt(Back, new(0, 0, -7)).Jolt(Home, new(0, 0, 7));
    }

    private static Choreography Stab() => new Choreography()
        .Move(Frame, (0, Rest), (0.08f, new(40, 20, -30)), (0.26f, new(-70, -20, 110)), (0.48f, new(-190, -70, 60)),
            (1, Rest))
        .Turn(Frame, (0, Rest), (0.26f, new(8, -6, 14)), (0.48f, new(16, -22, 24)), (1, Rest))
        .Move(LeftHand, (0, Rest), (0.1f, OutOfSight), (0.9f, OutOfSight), (1, Rest));

    private static Choreography PullPin(Landmarks marks, float end)
    {
        // Measured from the free hand's place, so it fits only a weapon whose left hand holds
        // nothing. Hand and pin then share the same tug, which keeps them together.
        var reach = marks.Bolt + new Vector3(-34, -24, 0) - Arms.FreeHand;
        var tug = new Vector3(-70, 6, 0);
        return new Choreography()
            .Move(LeftHand, (0, Rest), (0.36f * end, reach), (0.44f * end, reach), (0.6f * end, reach + tug),
                (end, reach + PinGone))
            .Move(Bolt, (0.44f * end, Rest), (0.6f * end, tug), (end, PinGone))
            .Move(Frame, (0, Rest), (0.4f * end, new(-40, 25, 0)), (0.6f * end, new(-15, 25, 0)), (end, Rest));
    }

    private static Choreography Throw(Choreography motion, float start, float release)
    {
        // The wind-up takes 68% of the time before release: from 0 to 0.8, it peaks at 0.544.
        var top = float.Lerp(start, release, 0.68f);
        var gone = MathF.Min(1, release + 0.14f);
        // The magazine joint drops away within a thousandth of the clip at release, so it seems to
        // vanish from the hand rather than slide.
        return motion
            .Move(Frame, (start, Rest), (top, WoundUp), (release, Released), (gone, FollowedThrough))
            .Turn(Frame, (start, Rest), (top, new(-35, 15, -10)), (release, new(-12, 15, 0)), (gone, new(20, 10, 0)))
            .Move(LeftHand, (start, Rest), (top, OutOfSight))
            .Move(Bolt, (start, Rest), (top, OutOfSight))
            .Move(Magazine, (release, Rest), (release + 0.001f, OutOfSight * 2));
    }
}
