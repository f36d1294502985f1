/*
 * Adds deformities and heavy gear to a figure's mesh, each method being a modelling step that a
 * costume can list. A step picks a joint, usually by entering a frame that scales an ordinary
 * body's measurements to the figure's physique, then sets a paint and adds shapes. Joint and paint
 * live in the shared mesh and outlast a call, so a step has to set both before its first shape.
 * Paired parts are described for the right side and run again mirrored, with On swapping in the
 * left joint.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>What death and mutation have done to the zombies, and what the large ones wear.</summary>
internal static class Horrors
{
    /// <summary>
    /// These are painted over the white Plain swatch, so they look the same whatever the costume's
    /// palette; parts that should follow the palette name another swatch.
    /// </summary>
    private const uint Ivory = 0xDDD3B2;
    private const uint Gore = 0x5A1A1C;
    private const uint Iron = 0x5C5A58;
    private const uint Rust = 0x8A4A2A;

    /// <summary>
    /// Makes four clawed fingers a hand, at z = -0.033, -0.011, 0.011 and 0.033. Fine is tested
    /// before the first pass, so a figure seen from afar gets none.
    /// </summary>
    public static void Claws(Sculptor figure) => figure.BothSides(() =>
    {
        using var frame = figure.Arm(Bone.RightForearm);
        for (var z = -0.033f; z < 0.04f && figure.Fine; z += 0.022f)
        {
            // The factor 1.5 here and 1.6 at the tip fan the fingers out; the shared point and
            // radius of 0.012 join finger to claw without a step.
            Vector3 knuckle = new(0.002f, -0.705f, z * 1.5f);
            figure.In(Swatch.Hands).Cone(new(0.006f, -0.63f, z), knuckle, 0.015f, 0.012f, 4, false);
            figure.In(Ivory).Cone(knuckle, new(-0.038f, -0.755f, z * 1.6f), 0.012f, 0, 4, false);
        }
    });

    /// <summary>A hole in the left of the chest, with ribs across it.</summary>
    public static void BareRibs(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Gore).Sphere(new(-0.085f, 1.29f, 0.1f), new Vector3(0.075f, 0.1f, 0.036f), 6, false);
        // Gives three ribs, at y = 1.245, 1.287 and 1.329, and none from afar, where the wound
        // alone remains. Their middles at z = 0.138 just clear the wound, which reaches 0.136.
        for (var y = 1.245f; y < 1.34f && figure.Fine; y += 0.042f)
            figure.In(Ivory)
                .Tube(
                    [new(-0.03f, y + 0.012f, 0.128f), new(-0.09f, y, 0.138f), new(-0.15f, y + 0.01f, 0.1f)], 0.009f, 3,
                    false);
    }

    /// <summary>The torn hem of a shirt that hangs loose.</summary>
    public static void Rags(Sculptor figure)
    {
        const int Count = 9;
        using var frame = figure.Hips();
        for (var rag = 0; rag < Count; rag++)
        {
            static Vector3 Around(float turn, float y, float flare) =>
                new(
                    MathF.Sin(MathF.Tau * turn / Count) * (0.178f + flare), y,
                    MathF.Cos(MathF.Tau * turn / Count) * (0.128f + flare));
            // Turns are counted in ninths of a circle. The noise moves each tip along the hem and
            // varies its length, so the edge looks torn.
            var tip = Around(rag + Noise.Hash(rag, 2), 0.96f - 0.12f * Noise.Hash(rag), 0.025f);
            // Corners run right, left, tip, the same way round as in Sculptor.Mark, so the rag
            // faces outwards. Rags 0, 3 and 6 take the patch colour.
            figure.In(rag % 3 == 0 ? Swatch.TopPatch : Swatch.Top, 0.9f)
                .Triangle(Around(rag + 1, 1.06f, 0), Around(rag, 1.06f, 0), tip);
        }
    }

    /// <summary>A mass of muscle over the shoulders.</summary>
    public static void Hump(Sculptor figure)
    {
        using var frame = figure.Chest();
        figure.In(Swatch.Skin, 0.92f).Sphere(new(0, 1.46f, -0.055f), new Vector3(0.165f, 0.18f, 0.105f), 7, false);
        // The hump lies across the middle and is built once; only this pair in front needs
        // mirroring.
        figure.BothSides(
            () => figure.In(Swatch.Top)
                .Sphere(new(0.085f, 1.36f, 0.085f), new Vector3(0.095f, 0.085f, 0.06f), 6, false));
    }

    /// <summary>Spikes of bone along the back, and from the shoulders and elbows.</summary>
    public static void Spines(Sculptor figure) => figure.BothSides(() =>
    {
        using (figure.Chest())
        {
            figure.In(Ivory).Cone(new(0.06f, 1.56f, -0.08f), new(0.1f, 1.86f, -0.2f), 0.034f, 0, 5, false)
                .Cone(new(0.07f, 1.44f, -0.12f), new(0.13f, 1.62f, -0.33f), 0.034f, 0, 5, false)
                .Cone(new(0.06f, 1.29f, -0.1f), new(0.1f, 1.36f, -0.29f), 0.03f, 0, 5, false);
        }
        // The chest's frame has closed by now; inside it, the arm would be scaled by the chest's
        // factors too.
        using var arm = figure.Arm();
        figure.In(Ivory).Cone(new(0.02f, 0.01f, 0), new(0.1f, 0.17f, -0.01f), 0.028f, 0, 5, false);
        // Keeps the arm's frame and ivory paint but changes the joint, so the elbow spike follows
        // the forearm when it bends.
        figure.On(Bone.RightForearm)
            .Mesh.Cone(new(0.01f, -0.37f, -0.025f), new(0.04f, -0.23f, -0.11f), 0.022f, 0, 5, false);
    });

    /// <summary>
    /// Each horn is three tapering cones that go outwards, then up, then inwards and forwards to a
    /// point.
    /// </summary>
    public static void Horns(Sculptor figure)
    {
        using var frame = figure.Head();
        Vector3 root = new(0.06f, 0.18f, 0.02f), bend = new(0.17f, 0.22f, 0.03f), rise = new(0.21f, 0.32f, 0.07f);
        // The second cone starts 0.012 back inside the first, which hides the gap at the bend.
        figure.BothSides(() => figure.In(Ivory).Cone(root, bend, 0.04f, 0.032f, 5, false)
            .Cone(bend - new Vector3(0.012f, 0.012f, 0), rise, 0.033f, 0.02f, 5, false)
            .Cone(rise, new(0.17f, 0.42f, 0.14f), 0.02f, 0, 5, false));
    }

    /// <summary>Glowing boils on the trunk and an arm.</summary>
    public static void Boils(Sculptor figure)
    {
        using (figure.Chest())
        {
            figure.In(Swatch.Accent, glow: 0.8f)
                .Sphere(new(0, 1.27f, 0.118f), new Vector3(0.04f, 0.065f, 0.03f), 6, false)
                .Sphere(new(0.09f, 1.22f, 0.1f), 0.024f, 5, false).Sphere(new(-0.12f, 1.47f, 0.05f), 0.03f, 5, false)
                .Sphere(new(0, 1.42f, -0.15f), 0.04f, 5, false);
        }
        using var arm = figure.Arm();
        // Still in the glowing accent paint set above, and on the right arm only, as no BothSides
        // surrounds it.
        figure.Mesh.Sphere(new(0.035f, -0.13f, 0.035f), 0.026f, 5, false);
    }

    /// <summary>A stained butcher's apron, whose skirt swings with each leg.</summary>
    public static void Apron(Sculptor figure)
    {
        using (figure.Chest())
        {
            // The last ring names no joint and so stays with the chest, letting the bib bend with
            // the trunk. Hat serves as the stain colour.
            figure.PaintedBulk(
                (_, _) => figure.Blotched(Swatch.Shirt, Swatch.Hat),
                new(0.95f, 0.15f, 0.03f, 0.09f, Joint: Bone.Hips), new(1.14f, 0.145f, 0.035f, 0.1f, Joint: Bone.Waist),
                new(1.27f, 0.125f, 0.04f, 0.11f, Joint: Bone.Chest), new(1.42f, 0.1f, 0.04f, 0.11f));
        }
        figure.BothSides(() =>
        {
            // The default joint is the thigh, so each half of the skirt follows its own leg.
            using var frame = figure.Leg();
            figure.In(Swatch.Shirt, 0.92f).Box(new(-0.005f, 0.76f, 0.104f), new(0.16f, 0.38f, 0.014f));
        });
    }

    /// <summary>Iron cuffs on the wrists.</summary>
    public static void Shackles(Sculptor figure) => figure.BothSides(() =>
    {
        using var frame = figure.Arm(Bone.RightForearm);
        // Limb skins in the present paint, so the iron has to be set first.
        figure.In(Iron, gloss: 0.5f);
        figure.Limb(new(-0.55f, 0.046f, 0.049f), new(-0.46f, 0.051f, 0.054f));
    });

    /// <summary>Rusted plates over the shoulders.</summary>
    public static void Pauldrons(Sculptor figure) => figure.BothSides(() =>
    {
        using var frame = figure.Arm();
        figure.In(Rust, gloss: 0.3f);
        // X runs from 0.012 to -0.012 as the rings rise, leaning the plate towards the neck.
        figure.Bulk(
            new(-0.1f, 0.07f, 0.078f, X: 0.012f), new(0.02f, 0.07f, 0.078f, X: 0.004f),
            new(0.085f, 0.036f, 0.05f, X: -0.012f));
        figure.In(Iron, gloss: 0.5f).Cone(new(0.03f, 0.04f, 0), new(0.085f, 0.17f, 0), 0.02f, 0, 4, false);
    });

    /// <summary>Two tanks of glowing ooze on the back, piped to the neck.</summary>
    public static void Tanks(Sculptor figure) => figure.BothSides(() =>
    {
        // No frame is entered, so these points ignore the physique; on a thinner chest the tanks
        // would stand further off the back.
        Vector3 foot = new(0.15f, 1.15f, -0.31f), top = new(0.17f, 1.78f, -0.29f), lid = new(0, 0.07f, 0);
        figure.On(Bone.Chest).In(Swatch.Accent, glow: 0.8f).Cylinder(foot, top, 0.11f, 7, false);
        figure.In(Iron, gloss: 0.5f).Cylinder(foot - lid, foot + lid, 0.125f, 7, false)
            .Cone(top - lid, top + lid, 0.13f, 0.09f, 7, false)
            .Tube(
                [top + lid, new(0.17f, 1.9f, -0.16f), new(0.14f, 1.76f, 0), new(0.08f, 1.56f, 0.06f)], 0.022f, 4,
                false);
    });
}
