/*
 * Assembles a parked helicopter, a tank and a snow tractor from primitives, with looks and
 * collision often given by different pieces. The helicopter's body is drawn by Fuselage, which has
 * no bulk, so unseen boxes collide for it. The two tracked machines share Tracks, which likewise
 * puts one hidden box behind its detail, while their hulls collide as the shapes that are drawn.
 * Nothing here moves after it is built. Dimensions are mostly fixed numbers that fit one another,
 * so a change to a hull means checking whatever lies on it.
 */
using Cedar.Content.Maps.Drafting;
using Cedar.Platform.Graphics;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Parked machines of a mountain army, nose towards +z.</summary>
internal static class Armour
{
    public static void Helicopter(this Site site, uint rgb, Paint flash)
    {
        var paint = Flat(rgb);
        // This box stands in for the cabin from z -2.8 to 3.6; the sections drawn below would let
        // walkers and shots through.
        site.Hidden.Box(default, 0, 0, 0.4f, 2.3f, 2.7f, 6.4f);

        // The tail boom hangs at head height: no one walks under it.
        site.Barrier.Box(default, 0, 0, -6.1f, 0.9f, 2.7f, 5);
        site.Fuselage(paint, (-3.6f, 0.45f, 1.6f, 2.6f), (-2, 1.2f, 0.55f, 2.75f), (1.9f, 1.2f, 0.5f, 2.75f));
        site.Fuselage(paint, (1.9f, 1.2f, 0.5f, 1.7f), (3.4f, 0.95f, 0.6f, 1.6f), (4.2f, 0.4f, 0.9f, 1.35f));
        // The glass starts at height 1, below the top of the nose, which falls from 1.7 to about
        // 1.54 along it, so its lower edge is buried.
        site.Fuselage(Glass, (1.9f, 1.16f, 1, 2.7f), (2.7f, 1, 1, 2.55f), (3.6f, 0.66f, 1, 1.6f));
        site.Beam(paint, new(0, 2.56f, 2.7f), new(0, 1.6f, 3.62f), 0.09f);
        site.Fuselage(paint, (-8.6f, 0.16f, 2.25f, 2.65f), (-3.6f, 0.45f, 1.6f, 2.6f));
        // A stripe must be slightly larger than the boom where it lies. At z -6.6 the boom is 0.4
        // of the way along its taper, with a half width of 0.276 and heights of 1.99 to 2.63; the
        // stripe has 0.3 and 1.96 to 2.66.
        site.Fuselage(flash, (-6.6f, 0.3f, 1.96f, 2.66f), (-5.7f, 0.35f, 1.85f, 2.65f));
        site.Fuselage(
            paint * 0.85f,
            (-2.4f, 0.4f, 2.5f, 3.1f), (-1.4f, 0.7f, 2.5f, 3.45f),
            (0.7f, 0.65f, 2.5f, 3.4f), (1.5f, 0.4f, 2.5f, 2.85f));
        site.Fuselage(White, (-3.9f, 0.44f, 1.62f, 2.62f), (-3.6f, 0.47f, 1.58f, 2.62f));
        site.Decor.Prism(flash, 0.14f, (-8, 2.5f), (-8.7f, 2.2f), (-9.6f, 4.2f), (-9, 4.2f));
        site.Decor.Box(paint, 0, 2.35f, -7.3f, 2.6f, 0.08f, 0.6f);
        site.Up(3.4f).Decor.Lathe(DarkSteel, 6, (0.12f, 0), (0.12f, 0.45f), (0.4f, 0.5f), (0.15f, 0.72f));
        // One pass makes a main blade and a tail blade, 90 degrees from the next of each.
        foreach (var angle in Around(4))
        {
            // Turning before pitching makes each blade droop along its own length, by about 0.34 m
            // at its tip 6.5 m out.
            var blade = site.Up(3.92f).Turn(angle + 35).Pitch(3).Decor;
            // The blade spans 0.2 to 6 along z, and the yellow tip carries on from 6 to 6.5.
            blade.Box(Black, 0, 0, 3.1f, 0.42f, 0.05f, 5.8f);
            blade.Box(Yellow, 0, 0, 6.25f, 0.42f, 0.05f, 0.5f);
            site.Move(0.16f, 3.7f, -9.1f).Pitch(angle + 20).Decor.Box(Black, 0.04f, 1.05f, 0.18f);
        }
        foreach (var side in Sides)
        {
            // The flank's front faces outward on either side, 0.01 beyond the cabin's half width
            // of 1.2, so windows and lettering are not buried in the wall.
            var flank = site.At(side * 1.21f, 0, side * 90);
            foreach (var x in Spread(3, 2.3f))
                flank.Panel(Glass, x, 1.6f, 0, 0.85f, 0.6f);
            site.Move(side * 0.6f, 3, -1).Pitch(-90).Decor.Cylinder(DarkSteel, 0.24f, 1.3f, 6);
            flank.Up(1.1f).Lettering(White, "MB-04", 0.36f);
            // At a radius of 0.07 this counts as a thin pipe, so on a solid site it stops walkers
            // but not shots.
            site.Move(side * 1.35f, 0.09f, 0)
                .Pipe(DarkSteel, 0.07f, new(0, 0, -1.9f), new(0, 0, 2.4f), new(0, 0.26f, 3));
            // A thickness of 0.1 is still thin to Beam. These struts rise 0.61 over a length of
            // 0.82, too slanted for a post, so they get no barrier while their feet are below the
            // knee.
            foreach (var end in Sides)
                site.Beam(DarkSteel, new(side * 1.35f, 0.09f, end * 1.3f), new(side * 0.8f, 0.7f, end * 1.3f), 0.1f);
        }
    }

    /// <param name="aim">How far the turret is turned to the right, in degrees.</param>
    public static void Tank(this Site site, uint rgb, float aim)
    {
        var paint = Plates(rgb);
        site.Tracks(3.4f, 6.4f, 6);
        site.Prism(paint, 2.2f, (-3, 0.4f), (-3.1f, 1.05f), (3.2f, 1.05f), (2.6f, 0.4f));
        site.Prism(paint, 3.5f, (-3.25f, 1), (-3.1f, 1.55f), (1.8f, 1.55f), (3.3f, 1));
        site.Move(0, 1.55f, -2.3f).SnowCap(3.1f, 1.4f);

        // This is only a turned frame, not a moving part, so the turret's colliders turn with its
        // looks.
        var turret = site.Up(1.55f).Turn(aim);
        turret.At(0, -0.2f).Taper(paint * 1.08f, 2.7f, 0.85f, 3.3f, 0.38f);
        turret.Move(0, 0.85f, -0.4f).SnowCap(1.8f, 2, 0.1f);
        turret.Move(0.4f, 0.85f, 0.1f).Decor.Cylinder(paint * 0.8f, 0.4f, 0.28f, 8);
        turret.Post(Black, -0.8f, -1.3f, 3.2f, 0.03f);
        // A pitch of 84 leaves the gun raised by 6 degrees. The repeated 3.9 makes a sharp step
        // out to the muzzle. It is decor because a lathe collides as one cylinder of its widest
        // radius, here 0.32 along all 4.3 m.
        turret.Move(0, 0.42f, 1).Pitch(84).Decor.Lathe(
            paint.Smooth * 0.85f, 8,
            (0.32f, 0), (0.26f, 0.8f), (0.13f, 0.85f), (0.1f, 3.9f), (0.17f, 3.9f), (0.17f, 4.3f));
        turret.Move(0, 0.2f, -2).Decor.Box(Planks(0x8C8C60), 1.7f, 0.5f, 0.6f);
        turret.Beam(Black, new(0.4f, 1.3f, 0), new(0.4f, 1.45f, 1.1f), 0.08f);
        foreach (var side in Sides)
        {
            // The turret's sides lean in 0.38 over 0.85, about 24 degrees, and this pitch lays the
            // number along them. At height 0.18 the side is 1.27 out, so 1.29 keeps the number
            // just clear.
            turret.Move(side * 1.29f, 0.18f, -0.2f).Turn(side * 90).Pitch(-24).Lettering(White, "217", 0.48f);
            // The drums hang out over the back, so they are solid: a player there would look from inside them.
            site.Move(side * 0.85f - 0.5f, 1.3f, -3.45f).Roll(90).Cylinder(paint * 0.75f, 0.3f, 1, 8);
            site.Decor.Box(White, side * 1.3f, 1.15f, 2.85f, 0.28f, 0.22f, 0.2f);
            foreach (var z in Spread(5, 4.2f))
            {
                // Plates 1 m long stand 1.05 m apart, which leaves narrow gaps. The shade is drawn
                // from the plate's own position; taken from the site, it would be the same for
                // all.
                var skirt = site.Move(side * 1.77f, 0.72f, z - 0.3f).Decor;
                skirt.Box(paint * skirt.Vary(0.72f, 0.92f), 0.06f, 0.6f, 1);
            }
        }
    }

    /// <summary>A tracked snow tractor with a blade.</summary>
    public static void Snowcat(this Site site, uint rgb)
    {
        var paint = Flat(rgb);
        site.Tracks(2.9f, 4.2f, 4);
        site.Prism(paint, 2.2f, (-2, 0.7f), (-2, 1.6f), (1.9f, 1.6f), (2, 0.7f));
        site.Move(0, 1.6f, 0.6f).Taper(Glass, 2.1f, 0.8f, 2.5f, 0.14f);
        site.Box(paint, 0, 2.4f, 0.6f, 2, 0.14f, 2.4f);
        site.Move(0, 2.54f, 0.5f).SnowCap(1.9f, 2);
        site.Move(0, 1.6f, -1.35f).Crate(0.7f);
        // The pillars follow the corners of the tapered glass, from 1.05 out at its foot to 0.91
        // at its top, and being over 0.1 thick they are solid boxes.
        foreach (var (x, z) in Corners)
            site.Beam(paint, new(x * 1.04f, 1.6f, 0.6f + z * 1.24f), new(x * 0.9f, 2.4f, 0.6f + z * 1.1f), 0.12f);
        foreach (var side in Sides)
            site.Panel(White, side * 0.7f, 1.2f, 1.97f, 0.35f, 0.22f);
        site.Prism(Hazard, 3.2f, (2.1f, 0), (2.1f, 0.95f), (2.45f, 0.95f), (2.75f, 0));
    }

    /// <summary>
    /// Width is measured over the outer faces of both tracks, and length between their foremost and
    /// rearmost points.
    /// </summary>
    private static void Tracks(this Site site, float width, float length, int wheels)
    {
        const float Tread = 0.65f;
        var half = length / 2;
        // One box fills both tracks and the space between them. It stops 0.3 short at each end,
        // where the drawn tracks slope up from the ground.
        site.Hidden.Box(default, width, 1, length - 0.6f);
        foreach (var side in Sides)
        {
            site.At(side * (width - Tread) / 2, 0).Decor.Prism(
                Black * 1.3f, Tread,
                (0.6f - half, 0), (-half, 0.55f), (0.25f - half, 0.95f),
                (half - 0.25f, 0.95f), (half, 0.55f), (half - 0.6f, 0));
            // The wheels must stay more than 0.76 apart to keep their discs from overlapping: six
            // over 4.8 m are 0.96 apart, four over 2.6 m about 0.87.
            foreach (var z in Spread(wheels, length - 1.6f))
            {
                // Each disc is turned outward and set 0.015 proud of the track, and the black
                // centre as much again, so that neither is hidden by what it lies on.
                var hub = site.Move(side * (width / 2 + 0.015f), 0.46f, z).Turn(side * 90);
                hub.Disc(Flat(0x707868), 0.38f, 8);
                hub.At(0, 0.015f).Disc(Black, 0.13f, 5);
            }
        }
    }

    /// <summary>A body of eight-sided sections along z, for looks only.</summary>
    private static void Fuselage(
        this Site site, Paint paint, params (float Z, float HalfWidth, float Low, float High)[] sections) =>
        site.Add(paint, null, mesh => mesh.Loft(Array.ConvertAll(sections, section =>
        {
            // The bevel takes 22% of the height at top and bottom. A section from 0.55 to 2.75 has
            // upright sides from 1.03 to 2.27, and its flat top and bottom are 0.6 of the full
            // width. Every section has eight corners in the same order, so the loft can join them
            // one to one.
            var (z, x, low, high) = section;
            var bevel = (high - low) * 0.22f;
            return new Vector3[]
            {
                new(-x * 0.6f, low, z), new(-x, low + bevel, z), new(-x, high - bevel, z), new(-x * 0.6f, high, z),
                new(x * 0.6f, high, z), new(x, high - bevel, z), new(x, low + bevel, z), new(x * 0.6f, low, z),
            };
        })));
}
