/*
 * Models both arms into a mesh builder that the caller has already scaled from millimetres. Add
 * sets the builder's joint and frame for each hand, then calls Fist or Cradle, which lay out
 * fingers, palm and thumb as Limb tubes about the handhold's centre and finish with a Forearm. The
 * joint and frame are state held by the builder, so they must be set before the geometry that
 * belongs to them. Here x runs to the right, y up and z towards the muzzle. The clips place the
 * hands' joints at the same centres, through Rest for the left one.
 */
using Cedar.Content.Weapons.Shapes;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Weapons.Holding;

/// <summary>The player's gloved hands and sleeves, closed on a weapon's handholds. Millimetres.</summary>
internal static class Arms
{
    private const float Finger = 9.6f;
    /// <summary>
    /// Slightly more than a finger's width of 2 × 9.6 = 19.2, so neighbouring fingers lie side by
    /// side almost without a gap.
    /// </summary>
    private const float FingerPitch = 19.5f;
    private const int LimbSides = 7;
    private const int SleeveSides = 12;

    /// <summary>Where a free left hand waits, out of sight.</summary>
    public static readonly Vector3 FreeHand = new(-170, -300, -20);

    // Distance from the wrist and radius: a turned-back cuff, then loose folds.
    private static readonly Vector2[] SleeveProfile =
    [
        new(34, 27), new(36, 36), new(68, 39), new(71, 36), new(92, 44), new(116, 42), new(142, 49), new(176, 47),
        new(230, 54), new(330, 56), new(700, 64),
    ];

    public static void Add(MeshBuilder mesh, Landmarks marks)
    {
        mesh.Joint = (int)GunPart.RightHand;
        using (mesh.At(marks.RightHand.Centre))
            Fist(mesh, marks.RightHand, elbow: new(0.36f, -0.5f, -0.8f));

        var left = marks.LeftHand;
        mesh.Joint = (int)GunPart.LeftHand;
        // Rest also places the left hand's joint in the skeleton, so the hand is modelled about
        // the very point it turns on.
        using var frame = mesh.At(Rest(marks));
        if (left.Hold == Hold.Cradle)
        {
            Cradle(mesh, left.Girth);
            return;
        }

        // Fist knows only a right hand, so the left is its mirror image, and the elbow's x is
        // given as for a right arm. A free hand has nothing to hold, so a small girth closes it.
        using (mesh.Mirrored())
            Fist(mesh, left.Hold == Hold.Free ? left with { Girth = new(8, 10) } : left,
                elbow: new(0.5f, -0.5f, -0.7f));
    }

    /// <summary>The middle of what the left hand holds.</summary>
    public static Vector3 Rest(Landmarks marks) => marks.LeftHand.Hold == Hold.Free ? FreeHand : marks.LeftHand.Centre;

    /// <summary>
    /// A right hand round an upright grip: palm on the right, fingers round the front, thumb on the left.
    /// </summary>
    private static void Fist(MeshBuilder mesh, Handhold hold, Vector3 elbow)
    {
        var lean = Quaternion.FromEuler(hold.Tilt, 0, 0);
        // Finger centres run one radius outside the girth, less a millimetre, so that the fingers
        // sink into the grip instead of hovering over it. A girth of 15 gives 23.6.
        float side = hold.Girth.X + Finger - 1, front = hold.Girth.Y + Finger - 1;
        var wrist = new Vector3(side * 0.6f, -2, -front - 34);
        using (mesh.At(Vector3.Zero, lean))
        {
            for (var i = 0; i < 4; i++)
            {
                // The fingers fall at 27, 7.5, -12 and -31.5, from the index finger down.
                var y = 27 - i * FingerPitch;
                var knuckle = new Vector3(side + 4, y, front * 0.25f);
                // Taking only 0.35 of the finger's height at the wrist makes the back of the hand
                // fan out from there: 27 at the knuckle starts at about 9.5.
                Limb(mesh, Finish.Glove, (wrist + new Vector3(4, y * 0.35f, 0), 17), (knuckle, 12.5f));
                Limb(mesh, Finish.Glove, (knuckle, Finger + 1), (new(side * 0.5f, y, front + 2), Finger + 0.5f),
                    (new(-side * 0.6f, y - 1, front * 0.88f), Finger), (new(-side, y - 2, front * 0.15f), Finger - 1));
                // Moved out by 6 with a radius of 9, the pad reaches 15 from the knuckle's centre,
                // so it stands 2.5 proud of the glove's 12.5.
                Limb(mesh, Finish.GlovePad, (knuckle + new Vector3(6, 0, -12), 8.5f),
                    (knuckle + new Vector3(6, 0, 2), 9));
            }

            Vector3 ball = new(-side * 0.35f, 24, -front - 6), joint = new(-side - 2, 34, -front * 0.3f);
            Limb(mesh, Finish.Glove, (wrist + new Vector3(0, 4, 0), 23), (ball, 18));
            Limb(mesh, Finish.Glove, (ball, 16), (joint, 12), (new(-side - 1, 36, front * 0.7f), 9.5f));
            Limb(mesh, Finish.Glove, (ball, 14), (new(side * 0.8f, 27, -front * 0.6f), 14));
            ThumbPad(mesh, ball, joint);
        }

        // Drawn outside the leaning frame, so the wrist has to be turned by hand to meet the palm,
        // while the elbow's direction stays the same however far the grip tilts.
        Forearm(mesh, lean.Rotate(wrist), elbow);
    }

    /// <summary>A left hand under a fore-end: thumb along the near side, fingers up the far one.</summary>
    private static void Cradle(MeshBuilder mesh, Vector2 girth)
    {
        // This hand is modelled as a left one and not mirrored, so the thumb lies at negative x
        // and the elbow's x is negative too.
        float side = girth.X + Finger - 1, below = -girth.Y - Finger - 2;
        var wrist = new Vector3(-side - 6, below - 24, -58);
        for (var i = 0; i < 4; i++)
        {
            var z = 38 - i * FingerPitch;
            var knuckle = new Vector3(side * 0.1f * i - 4, below - 2, z);
            Limb(mesh, Finish.Glove, (wrist, 20), (knuckle, 13));
            Limb(mesh, Finish.Glove, (knuckle, Finger + 1), (new(side, below * 0.55f, z + 12), Finger + 0.5f),
                (new(side + 1, girth.Y * 0.4f, z + 18), Finger),
                (new(side * 0.72f, girth.Y + 2 - i * 3, z + 20), Finger - 1));
        }

        Vector3 ball = new(-side - 5, below * 0.75f, -26), joint = new(-side - 4, -girth.Y * 0.1f, 8);
        Limb(mesh, Finish.Glove, (wrist, 24), (ball, 19));
        Limb(mesh, Finish.Glove, (ball, 17), (joint, 12.5f), (new(-side, girth.Y * 0.35f, 42), 10));
        Limb(mesh, Finish.Glove, (ball, 15), (new(-side * 0.6f, below, 32), 12));
        ThumbPad(mesh, ball, joint);
        Forearm(mesh, wrist, new(-0.42f, -0.52f, -0.74f));
    }

    private static void ThumbPad(MeshBuilder mesh, Vector3 ball, Vector3 joint)
    {
        // Shifts the pad about 6.5 out from the thumb. Without it, radii of 11 and 8 would lie
        // wholly inside the thumb.
        var lift = new Vector3(-5, 4, -1);
        Limb(mesh, Finish.GlovePad, (Vector3.Lerp(ball, joint, 0.3f) + lift, 11), (joint + lift, 8));
    }

    private static void Forearm(MeshBuilder mesh, Vector3 wrist, Vector3 towardsElbow)
    {
        // From here z is the distance from the wrist towards the elbow, as in the sleeve's
        // profile. The sleeve starts at 34 with radius 27, just inside the glove's 27.2 there,
        // which hides the open ends of both. Its first four rings stay flat, so the cuff is not
        // slanted with the folds.
        using var frame = mesh.At(wrist, Quaternion.LookingAlong(towardsElbow));
        Wear(mesh, Finish.Glove).Cone(new(0, 0, -6), new(0, 0, 44), 24, 28, SleeveSides, caps: false);
        Wear(mesh, Finish.GlovePad).Cone(new(0, 0, 8), new(0, 0, 26), 27.5f, 29, SleeveSides);

        // Each ring is tilted its own way, which turns the profile's ridges into slanting folds.
        var rings = SleeveProfile.Select((ring, index) => Array.ConvertAll(
            Profiles.Circle(Vector2.Zero, ring.Y, SleeveSides),
            point => new Vector3(point,
                ring.X + (index < 4 ? 0 : 0.22f * Vector2.Dot(point, Profiles.Direction(index * 70))))));
        Wear(mesh, Finish.Sleeve).Loft([.. rings], smooth: true, caps: false);
    }

    /// <summary>A rounded, tapering tube through joints, each with its radius.</summary>
    private static void Limb(MeshBuilder mesh, Finish finish, params (Vector3 At, float Radius)[] joints)
    {
        var rings = new List<Vector3[]>();
        // Needs at least two joints. The reference is a little off the vertical so that an upright
        // limb still gives a usable sideways direction.
        var across = Vector3.Cross(joints[1].At - joints[0].At, new Vector3(0.1f, 1, 0.05f));
        for (var i = 0; i < joints.Length; i++)
        {
            var (at, radius) = joints[i];
            var along = (joints[Math.Min(i + 1, joints.Length - 1)].At - joints[Math.Max(i - 1, 0)].At).Unit;
            // Carries the last joint's sideways direction on, less its share along the limb, so
            // that the rings line up and the tube does not twist at a bend.
            across = (across - along * Vector3.Dot(across, along)).Unit;
            // Each end is rounded by a point one radius out and a ring at 0.7 of it, whose size of
            // 0.72 is close to a sphere's. The limb thus reaches a radius past its end joints and
            // needs no caps.
            if (i == 0)
                rings.AddRange(Ring(-1, 0), Ring(-0.7f, 0.72f));
            rings.Add(Ring(0, 1));
            if (i == joints.Length - 1)
                rings.AddRange(Ring(0.7f, 0.72f), Ring(1, 0));

            Vector3[] Ring(float ahead, float size) => Array.ConvertAll(
                Profiles.Circle(Vector2.Zero, radius * size, LimbSides),
                point => at + along * ahead * radius + across * point.X + Vector3.Cross(along, across) * point.Y);
        }

        Wear(mesh, finish).Loft(rings, smooth: true, caps: false);
    }

    private static MeshBuilder Wear(MeshBuilder mesh, Finish finish) =>
        mesh.Use(finish.Pattern ?? Material.Plain).Paint(finish.Color, finish.Shine);
}
