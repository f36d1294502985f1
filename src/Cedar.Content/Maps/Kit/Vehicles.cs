/*
 * Builds parked vehicles by adding simple shapes to the Site it is given, measured in metres from
 * an origin on the ground. Lorry hands back the site on top of its bed, and Tanker and CanvasLorry
 * build on that. Wheel and Nose are shared parts, to be placed on the outside of a vehicle with
 * their +z pointing outward. Prism profiles are (z, y) points stretched across x, and glass sits a
 * centimetre or two off the bodywork so that the surfaces do not coincide.
 */
using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;
using static Cedar.Content.Maps.Drafting.Repeats;

namespace Cedar.Content.Maps.Kit;

/// <summary>Parked road vehicles, nose towards +z.</summary>
internal static class Vehicles
{
    /// <summary>A lorry's cab and chassis, 7.4 m long. Returns the middle of its 5 m bed, for a load.</summary>
    public static Site Lorry(this Site site, uint rgb)
    {
        var paint = Flat(rgb);
        site.Decor.Box(Black, 0, 0.55f, -0.1f, 1.5f, 0.45f, 6.9f);
        site.Hidden.Box(default, 2.2f, 1.1f, 7.2f);
        site.Prism(paint, 2.3f, (1.6f, 0.75f), (1.6f, 2.75f), (3.15f, 2.75f), (3.55f, 1.75f), (3.6f, 0.75f));
        // The windscreen runs parallel to the cab's slant, about 2 cm in front: at a height of
        // 1.86 the slant is at z 3.506 and the glass at 3.525. Change the cab's profile and these
        // corners together.
        site.Face(Glass, new(1, 1.86f, 3.525f), new(1, 2.62f, 3.22f), new(-1, 2.62f, 3.22f), new(-1, 1.86f, 3.525f));
        site.At(0, 3.61f).Nose(2.3f, 0.55f);
        foreach (var side in Sides)
        {
            var x = side * 1.165f;
            site.Sheet(Glass, new(x, 1.85f, 2.15f), new(x, 2.58f, 2.15f), new(x, 2.58f, 3.05f), new(x, 1.85f, 3.33f));
            site.Decor.Box(Black, side * 1.32f, 1.9f, 3.25f, 0.16f, 0.38f, 0.06f);
            site.Decor.Box(paint * 0.7f, side * 1.05f, 1.08f, 2.55f, 0.42f, 0.1f, 1.4f);
            site.Move(side * 0.92f, 0.72f, -0.2f).Pitch(90).Decor.Cylinder(Steel, 0.27f, 1.3f, 8);
            foreach (var z in (ReadOnlySpan<float>)[2.55f, -1.35f, -2.55f])
                site.At(side * 1.22f, z, side * 90).Wheel(0.52f);
        }
        site.Box(DarkSteel, 0, 1.08f, -1.1f, 2.35f, 0.14f, 5.1f);
        // The bed's box starts at 1.08 and is 0.14 thick, so its top is at 1.22, where loads must
        // stand.
        return site.Move(0, 1.22f, -1.1f);
    }

    public static void Tanker(this Site site, uint cab, uint tank, string name)
    {
        var bed = site.Lorry(cab);
        // Pitch(90) lays the barrel's axis along +z. From -2.55, its length of 5.1 is centred on
        // the bed.
        var barrel = bed.Move(0, 1.02f, -2.55f).Pitch(90);
        barrel.Lathe(Plates(tank), 12, (0.5f, 0), (1.1f, 0.35f), (1.1f, 4.75f), (0.5f, 5.1f));
        barrel.Band(Flat(cab), 1.115f, 0.6f, 0.3f, 12);
        barrel.Band(Flat(cab), 1.115f, 4.2f, 0.3f, 12);
        bed.Up(2.05f).Decor.Cylinder(DarkSteel, 0.35f, 0.22f, 8);
        foreach (var side in Sides)
            bed.Move(side * 1.08f, 0.8f, 0).Turn(side * 90).Lettering(Flat(cab), name, 0.45f);
    }

    /// <summary>A lorry under a canvas hood.</summary>
    public static void CanvasLorry(this Site site, uint cab, uint canvas)
    {
        var bed = site.Lorry(cab);
        bed.Box(Planks(cab), 2.36f, 0.6f, 5);
        // Turn(90) sets the profile across the lorry, so 4.9 is the hood's length. The canvas
        // starts at 0.6, the top of the boards.
        bed.Turn(90).Prism(Concrete(canvas), 4.9f, (-1.14f, 0.6f), (-1.14f, 1.6f), (-0.7f, 2), (0.7f, 2), (1.14f, 1.6f),
            (1.14f, 0.6f));
        bed.Turn(180).Panel(Black, 0, 0.62f, 2.47f, 1.7f, 1.05f);
    }

    public static void Pickup(this Site site, Paint paint)
    {
        site.Prism(paint, 1.85f, (-2.35f, 0.42f), (-2.4f, 1.08f), (1.2f, 1.12f), (2.3f, 1), (2.35f, 0.42f));
        site.Prism(paint, 1.7f, (-0.6f, 1.1f), (-0.5f, 1.78f), (0.65f, 1.78f), (1.2f, 1.1f));
        site.Face(Glass, new(0.74f, 1.18f, 1.155f), new(0.74f, 1.71f, 0.725f), new(-0.74f, 1.71f, 0.725f),
            new(-0.74f, 1.18f, 1.155f));
        site.Turn(180).Panel(Glass, 0, 1.28f, 0.59f, 1.35f, 0.38f);
        // The load bed is not hollow: a dark square at 1.115 lies over the body's top, which is
        // about 1.09 high there.
        site.At(0, -1.5f).Face(Black * 1.5f, Primitives.Ring(1.55f, 1.55f, 1.115f));
        // Scaling shrinks bumper, grille and lamps together: 2.55 * 0.72 is about 1.84, to match
        // the body's 1.85.
        site.At(0, 2.36f).Scaled(0.72f).Nose(2.55f, 0.5f);
        foreach (var side in Sides)
        {
            var x = side * 0.865f;
            site.Sheet(Glass, new(x, 1.18f, -0.4f), new(x, 1.68f, -0.35f), new(x, 1.68f, 0.6f), new(x, 1.18f, 1));
            site.Turn(180).Panel(Red, side * 0.76f, 0.75f, 2.41f, 0.2f, 0.25f);
            foreach (var end in Sides)
                site.At(side * 0.98f, end * 1.45f, side * 90).Wheel(0.41f);
        }
        site.Hidden.Box(default, 1.8f, 0.5f, 4.5f);
    }

    public static void Forklift(this Site site)
    {
        site.Prism(
            Yellow, 1.15f, (-1.1f, 0.25f), (-1.15f, 1), (-0.9f, 1.2f), (-0.3f, 1.2f), (0.8f, 0.85f), (0.8f, 0.25f));
        site.Decor.Box(Black, 0, 1.1f, -0.3f, 0.55f, 0.55f, 0.2f);
        site.Decor.Box(DarkSteel, 0, 2.1f, -0.05f, 1.15f, 0.07f, 1.4f);
        foreach (var (x, z) in Corners)
        {
            site.Up(0.8f).Post(DarkSteel, x * 0.52f, z * 0.62f - 0.05f, 1.3f, 0.07f);
            site.At(x * 0.66f, z * 0.62f - 0.1f, x * 90).Wheel(0.3f);
        }
        foreach (var side in Sides)
        {
            site.Post(Black, side * 0.33f, 0.95f, 2.5f, 0.13f);
            site.Decor.Box(Steel, side * 0.33f, 0.1f, 1.55f, 0.13f, 0.05f, 1.1f);
        }
    }

    /// <summary>A wheel standing on the ground, its outer side at the origin and towards +z.</summary>
    public static void Wheel(this Site site, float radius)
    {
        // Pitch(-90) points the tyre's axis to -z, so its width runs inward from the origin: a
        // radius of 0.52 makes it 0.36 wide.
        site.Up(radius).Pitch(-90).Decor.Cylinder(Black, radius, radius * 0.7f);
        site.Move(0, radius, 0.015f).Disc(Steel, radius * 0.52f, 8);
    }

    /// <summary>
    /// The grille scales with the width but the lamps stay 0.3 wide, so below a width of 1.25 they
    /// would overlap it in the same plane.
    /// </summary>
    private static void Nose(this Site site, float width, float height)
    {
        site.Decor.Box(DarkSteel, 0, height, 0, width + 0.08f, 0.26f, 0.3f);
        site.Panel(Black, 0, height + 0.36f, 0.01f, width * 0.5f, 0.45f);
        foreach (var side in Sides)
            site.Panel(White, side * width * 0.37f, height + 0.42f, 0.01f, 0.3f, 0.24f);
    }
}
