/*
 * Turns a gun's landmarks into the timed moves of its reload, as keys that pair a moment with an
 * offset from rest. Of picks the routine by kind, and each routine returns one Choreography in
 * which hand, magazine and bolt run on the same clock. Named beats such as Out, In and BoltHome
 * tie the keys together, while plain numbers like 0.38 fill the gaps and must stay in order
 * between them.
 */
using Cedar.Content.Weapons.Shapes;
using static Cedar.Content.Sounds.ReloadBeats;
using static Cedar.Content.Weapons.Holding.Choreography;
using static Cedar.Content.Weapons.Shapes.GunPart;

namespace Cedar.Content.Weapons.Holding;

/// <summary>The motions of reloading, in step with their sounds.</summary>
internal static class Reloads
{
    /// <summary>From a weapon to the pouch at the player's belt, below the view.</summary>
    private static readonly Vector3 Pouch = new(-40, -430, -190);

    /// <summary>
    /// A kind that is not named here gets a magazine change, and only Pistol passes handgun as
    /// true.
    /// </summary>
    public static Choreography Of(Gun gun) => gun.Kind switch
    {
        GunKind.Grenade or GunKind.Knife => new Choreography(),
        GunKind.Shotgun => FillTube(gun.Shape.Marks),
        GunKind.Revolver => FillCylinder(gun.Shape.Marks),
        _ => ChangeMagazine(gun.Shape.Marks, handgun: gun.Kind == GunKind.Pistol),
    };

    private static Choreography ChangeMagazine(Landmarks marks, bool handgun)
    {
        // Z grows toward the muzzle, so the travel is negated: 85 draws the bolt to -85.
        Vector3 clear = marks.MagazineAway * 90, travel = new(0, 0, -marks.BoltTravel);
        // Subtracting Arms.Rest turns a place beside the magazine into an offset for the left
        // hand, whose keys start at Rest.
        var grasp = marks.Magazine + new Vector3(-4, -8, 0) - Arms.Rest(marks);
        var handle = marks.Bolt + new Vector3(-34, -22, 0) - Arms.Rest(marks);
        (float At, Vector3 Move)[] exchange =
            [(Out, Rest), (Out + 0.07f, clear), (0.38f, Pouch), (0.42f, Pouch), (In - 0.06f, clear * 0.6f), (In, Rest)];
        (float, Vector3)[] rack = handgun || marks.BoltTravel == 0
            ? [(BoltBack, Rest)]
            : [(BoltBack - 0.06f, handle), (BoltBack, handle + travel), (BoltHome - 0.03f, handle + travel),
                (0.98f, Rest)];

        // The elbow drops, or the sleeve would hide a magazine that lies near the eye.
        var elbow = marks.LeftHand.Hold == Hold.Fist ? new Vector3(-22, -8, 26) : new Vector3(0, 10, 0);
        // The hand reaches the magazine at Out - 0.04, before it moves, then repeats its keys with
        // grasp added so that the two travel as one, and holds on until In + 0.03.
        return new Choreography()
            .Turn(LeftHand, (0, Rest), (Out - 0.04f, elbow), (BoltHome, elbow), (0.98f, Rest))
            .Present(0.16f, BoltHome, handgun ? new(-20, 45, 10) : new(15, 48, 60),
                handgun ? new(-24, -12, -26) : new(-6, -15, -30))
            .Move(Magazine, exchange)
            .Move(LeftHand, [(0.02f, Rest), (Out - 0.04f, grasp),
                .. exchange.Select(key => (key.At, key.Move + grasp)), (In + 0.03f, grasp), .. rack])
            .Move(Bolt, (BoltBack - 0.06f, Rest), (BoltBack, travel), (BoltHome - 0.02f, travel), (BoltHome, Rest))
            .Jolt(Out + 0.02f, new(0, -8, 0)).Jolt(In, new(0, 14, 0)).Jolt(BoltHome, new(0, 0, 12));
    }

    private static Choreography FillTube(Landmarks marks)
    {
        Vector3 below = new(-10, -45, -25), belt = new(-50, -250, -130), travel = new(0, 0, -marks.BoltTravel);
        var grasp = marks.Magazine + new Vector3(0, -10, -10) - Arms.Rest(marks);
        // The 0.7 is not derived from Shells or the bolt beats, so it must be checked when those
        // change.
        var motion = new Choreography().Present(0.14f, 0.7f, new(10, 42, 50), new(-7, -14, -42));
        List<(float, Vector3)> hand = [(0, Rest)], shell = [];
        // Beats closer than 0.111 would put one shell's first key before the last key of the shell
        // before it.
        foreach (var beat in Shells)
        {
            hand.AddRange((beat - 0.11f, grasp + belt), (beat - 0.04f, grasp + below), (beat, grasp));

            // The one cartridge rests inside the gun, and leaps to the hand while that is out of sight.
            shell.AddRange((beat - 0.111f, Rest), (beat - 0.11f, belt), (beat - 0.04f, below), (beat, Rest));
            // The result is dropped, so this relies on Jolt changing motion in place.
            motion.Jolt(beat, new(0, 5, 7));
        }

        (float, Vector3)[] stroke =
            [(BoltBack - 0.06f, Rest), (BoltBack, travel), (BoltHome - 0.03f, travel), (BoltHome, Rest)];
        // Hand and bolt share one stroke, because the hand rests on the fore-end that slides.
        return motion.Move(LeftHand, [.. hand, .. stroke]).Move(Magazine, [.. shell]).Move(Bolt, stroke);
    }

    private static Choreography FillCylinder(Landmarks marks)
    {
        var open = new Vector3(-33, -14, 0);
        var loading = marks.Magazine + open + new Vector3(-14, -34, -40) - Arms.Rest(marks);
        var pushing = marks.Magazine + new Vector3(-22, -44, 0) - Arms.Rest(marks);
        // The cylinder's full turn ends looking as it began, so nothing jumps when it closes. The
        // hand pushes at both ends, and both reach their closed places at BoltHome.
        return new Choreography()
            .Present(0.16f, BoltHome, new(-30, 30, 0), new(0, -18, 22))
            .Turn(Frame, (Out, Rest), (0.32f, new(-48, 0, 0)), (0.4f, new(-44, 0, 0)), (0.52f, new(14, 0, 0)),
                (BoltBack, new(10, 0, 0)), (1, Rest))
            .Move(Magazine, (Out, Rest), (Out + 0.05f, open), (BoltHome - 0.04f, open), (BoltHome, Rest))
            .Turn(Magazine, (0.66f, Rest), (BoltHome, new(0, 0, 360)))
            .Move(LeftHand, (0, Rest), (Out, pushing), (0.36f, Pouch), (0.44f, Pouch),
                (In - 0.04f, loading - Vector3.UnitZ * 25),
                (In, loading), (BoltBack, pushing + open), (BoltHome, pushing), (1, Rest))
            .Jolt(In, new(0, 0, 8)).Jolt(BoltHome, new(8, 0, 0));
    }
}
