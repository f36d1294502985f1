/*
 * Dresses the body with vests, straps, bags and bands, as pieces that a Costume can run after
 * Anatomy.Body. Heights match those of the body's rings, and sizes are mostly a little larger than
 * the part beneath, so that the piece covers it. A piece opens the frame of the bones that carry
 * it; Straps and Pouches open none and rely on their caller's chest frame. Where Fine is false
 * small parts are dropped, and Sidearm adds nothing at all.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>What figures wear and carry on their bodies.</summary>
internal static class Gear
{
    private const uint Brass = 0xD8A93C;

    /// <summary>An armoured vest with magazine pouches.</summary>
    public static void Vest(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Gear);
        figure.Bulk(
            new(1.11f, 0.17f, 0.128f, Joint: Bone.Waist), new(1.27f, 0.187f, 0.142f, Joint: Bone.Chest),
            new(1.41f, 0.15f, 0.142f));
        Straps(figure);
        Pouches(figure, 0.155f);
    }

    /// <summary>Magazine pouches on straps.</summary>
    public static void ChestRig(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Gear, 0.85f);
        figure.Bulk(new(1.2f, 0.176f, 0.126f), new(1.26f, 0.183f, 0.129f));
        Straps(figure);
        // The rig is thinner than the vest, 0.129 against 0.142 in front, so its pouches sit
        // closer in, at 0.14 rather than 0.155. Either way their backs sink into the cloth.
        Pouches(figure, 0.14f);
    }

    /// <summary>A belt of cartridges from the left shoulder to the right hip.</summary>
    public static void Bandolier(Sculptor figure)
    {
        using var frame = figure.Chest();
        Vector3 top = new(-0.1f, 1.42f, 0.124f), bottom = new(0.13f, 1.14f, 0.112f), back = new(1, 1, -1),
            shoulder = new(-0.12f, 1.51f, 0);
        figure.In(Swatch.Gear).Beam(top, bottom, 0.026f, 0.055f).Beam(top * back, bottom * back, 0.026f, 0.055f)
            .Beam(top, shoulder, 0.055f, 0.022f).Beam(top * back, shoulder, 0.055f, 0.022f);
        if (!figure.Fine)
            return;
        // Runs at 0.15, 0.29, 0.43, 0.57, 0.71 and 0.85, which makes six cartridges, on the front
        // of the belt alone.
        for (var along = 0.15f; along < 0.9f; along += 0.14f)
        {
            var middle = Vector3.Lerp(top, bottom, along) + new Vector3(0, 0, 0.018f);
            // The offset (0.026, 0.021) lies square across the belt, whose run is (0.23, -0.28):
            // 0.23 times 0.026 nearly equals 0.28 times 0.021. If the belt's ends move, this must
            // turn with them.
            figure.In(Brass, gloss: 0.7f)
                .Cone(
                    middle - new Vector3(0.026f, 0.021f, 0), middle + new Vector3(0.026f, 0.021f, 0), 0.011f, 0.008f, 4,
                    false);
        }
    }

    /// <summary>The turned-up collar and the front edges of an open jacket.</summary>
    public static void Jacket(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Top, 0.85f);
        figure.Bulk(new(1.49f, 0.09f, 0.075f, -0.02f), new(1.565f, 0.088f, 0.062f, -0.036f));
        figure.BothSides(() =>
        {
            figure.In(Swatch.Top);
            // The rings sit at the trunk's own heights and name the same joints, so the edges bend
            // with it. With an X of 0.068 and a half-width of 0.04 they start 0.028 from the
            // middle, which leaves the painted shirt visible between them.
            figure.Limb(
                new(1.04f, 0.04f, 0.01f, 0.118f, 0.068f, Bone.Hips),
                new(1.14f, 0.04f, 0.01f, 0.118f, 0.068f, Bone.Waist),
                new(1.27f, 0.04f, 0.01f, 0.126f, 0.074f, Bone.Chest),
                new(1.4f, 0.038f, 0.01f, 0.129f, 0.084f),
                new(1.475f, 0.032f, 0.01f, 0.084f, 0.08f),
                new(1.53f, 0.02f, 0.01f, 0.04f, 0.066f));
        });
    }

    /// <summary>A shirt collar and a loosened tie.</summary>
    public static void Tie(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Top);
        figure.Bulk(new(1.49f, 0.082f, 0.078f), new(1.548f, 0.068f, 0.064f, -0.004f));
        figure.In(Swatch.Gear).Beam(new(0, 1.5f, 0.082f), new(0.004f, 1.4f, 0.13f), 0.028f, 0.012f)
            .TaperedBox(
                new(0.008f, 1.29f, 0.131f), new(0.058f, 0.22f, 0.012f), new(0.028f, 0.012f), 0, new(-0.004f, 0));
    }

    public static void Scarf(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Accent);
        figure.Bulk(new(1.4f, 0.02f, 0.02f, 0.118f), new(1.485f, 0.108f, 0.105f, 0.008f), new(1.555f, 0.078f, 0.082f));
    }

    public static void Backpack(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Gear, 0.9f);
        // Negative Z is behind the body. At 1.4 the pack's near face is at -0.185 + 0.07 = -0.115,
        // inside a trunk that reaches -0.125 before its build factor, so no gap opens there.
        figure.Bulk(
            new(1.15f, 0.115f, 0.055f, -0.175f), new(1.2f, 0.135f, 0.075f, -0.19f), new(1.4f, 0.13f, 0.07f, -0.185f),
            new(1.45f, 0.1f, 0.045f, -0.16f));
        if (figure.Fine)
            figure.In(0x202224).Cylinder(new(-0.09f, 1.42f, -0.2f), new(-0.11f, 1.82f, -0.24f), 0.005f, 3, false);
    }

    /// <summary>A buckle, a pouch at the hip and a holster on the thigh.</summary>
    public static void Sidearm(Sculptor figure)
    {
        if (!figure.Fine)
            return;
        // This frame is closed before the leg's is opened, so that the two do not nest.
        using (figure.Hips())
        {
            figure.In(Brass, gloss: 0.7f);
            figure.Mark(0, 1.012f, 0.113f, 0.05f, 0.036f);
            figure.In(Swatch.Gear, 0.85f).Box(new(-0.15f, 0.98f, 0.07f), new(0.07f, 0.11f, 0.075f));
        }
        // Being outside BothSides, the holster goes on one leg.
        using var leg = figure.Leg();
        figure.In(Swatch.Gear, 0.8f).TaperedBox(new(0.095f, 0.74f, 0), new(0.03f, 0.17f, 0.05f), new(0.04f, 0.09f));
        figure.Limb(new(0.7f, 0.086f, 0.097f), new(0.73f, 0.087f, 0.099f));
        figure.In(0x202224).Beam(new(0.097f, 0.82f, 0.005f), new(0.097f, 0.87f, -0.05f), 0.026f, 0.034f);
    }

    public static void KneePads(Sculptor figure) => figure.BothSides(() =>
    {
        // Naming the shin makes the whole pad follow it, although its top at 0.54 overlaps the
        // thigh's first ring at 0.53.
        using var frame = figure.Leg(Bone.RightShin);
        figure.In(Swatch.Gear);
        figure.Limb(
            new(0.41f, 0.04f, 0.02f, 0.06f), new(0.47f, 0.058f, 0.036f, 0.058f), new(0.54f, 0.045f, 0.026f, 0.056f));
    });

    /// <summary>The band on each arm by which the gunmen know one another, and the player knows them.</summary>
    public static void Armbands(Sculptor figure) => figure.BothSides(() =>
    {
        using var frame = figure.Arm();
        figure.In(Swatch.Accent, glow: 0.2f);
        figure.Limb(new(-0.17f, 0.057f, 0.062f), new(-0.09f, 0.06f, 0.066f));
    });

    private static void Straps(Sculptor figure) => figure.BothSides(() =>
    {
        Vector3 front = new(0.1f, 1.4f, 0.128f), top = new(0.11f, 1.505f, 0.04f), back = new(1, 1, -1),
            low = new(0.09f, 1.25f, 0.126f);
        // Multiplying by back flips Z, and the extra 0.02 takes the rear end from -0.04 to -0.06.
        // The stretch over the shoulder, from 0.04 to -0.06, is added to the near mesh alone.
        figure.In(Swatch.Gear, 0.85f).Beam(front, top, 0.05f, 0.02f)
            .Beam(front * back, top * back - new Vector3(0, 0, 0.02f), 0.05f, 0.02f);
        if (figure.Fine)
            figure.Mesh.Beam(top, top * back - new Vector3(0, 0, 0.02f), 0.05f, 0.02f).Beam(front, low, 0.05f, 0.016f)
                .Beam(front * back, low * back, 0.05f, 0.016f);
    });

    private static void Pouches(Sculptor figure, float z)
    {
        for (var pouch = -1; pouch <= 1; pouch++)
        {
            figure.In(Swatch.Gear).Box(new(pouch * 0.076f, 1.225f, z), new(0.066f, 0.12f, 0.04f));
            if (!figure.Fine)
                continue;
            figure.In(Swatch.Gear, 0.65f);
            // With z at 0.155 the pouch's face is at 0.175 and the flap at 0.177, just in front of
            // it.
            figure.Mark(pouch * 0.076f, 1.265f, z + 0.022f, 0.066f, 0.04f);
        }
    }
}
