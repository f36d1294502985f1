/*
 * Adds faces and masks as pieces that a Costume can run after the shared body. They work in the
 * head's frame, where heights count from the head's lowest ring, set a paint with In and then add
 * shapes, mirrored by BothSides where they come in pairs. Flat marks stand slightly in front of
 * what they cover: at eye height the head reaches 0.105, and Z is 0.107. Scowl and Frightened
 * share Human and differ in two numbers.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>Faces, and what is worn over them.</summary>
internal static class Faces
{
    /// <summary>Just in front of the flat of the face.</summary>
    private const float Z = 0.107f;

    private const uint Black = 0x17181A;
    private const uint Mouth = 0x3D1614;

    public static void Scowl(Sculptor figure) => Human(figure, browSlant: 0.005f, mouthHeight: 0.005f);

    public static void Frightened(Sculptor figure) => Human(figure, browSlant: -0.005f, mouthHeight: 0.013f);

    /// <summary>Sunken, glowing eyes over a hanging jaw.</summary>
    public static void Undead(Sculptor figure)
    {
        using var frame = figure.Head();
        figure.In(Mouth).TaperedBox(new(0, 0.04f, 0.085f), new(0.05f, 0.058f, 0.04f), new(0.068f, 0.042f));
        // Centred at -0.002, about half of the jaw hangs below the head's lowest ring at 0.
        figure.In(Swatch.Jaw, 0.9f).TaperedBox(new(0, -0.002f, 0.075f), new(0.05f, 0.03f, 0.06f), new(0.08f, 0.08f));
        figure.BothSides(() =>
        {
            figure.In(0x1F2418);
            figure.Mark(0.028f, 0.122f, Z, 0.04f, 0.036f, 0.004f);
            figure.In(Swatch.Accent, glow: 1);
            figure.Mark(0.029f, 0.123f, Z + 0.002f, 0.022f, 0.014f, 0.003f);
            // Leaves the lambda for this side alone. The far mesh keeps the sockets and glowing
            // eyes but not the brows and teeth.
            if (!figure.Fine)
                return;
            figure.In(Swatch.Skin, 0.85f)
                .Beam(new(0.002f, 0.139f, 0.104f), new(0.058f, 0.153f, 0.098f), 0.026f, 0.016f);
            figure.In(0x1F2418);
            figure.Mark(0.006f, 0.091f, Z, 0.007f, 0.018f);
            figure.In(0xE4DCB8);
            figure.Mark(0.008f, 0.061f, Z + 0.001f, 0.011f, 0.014f);
            figure.Mark(0.024f, 0.058f, Z + 0.001f, 0.01f, 0.02f);
            figure.Mark(0.014f, 0.019f, Z + 0.003f, 0.01f, 0.014f);
        });
    }

    public static void Sunglasses(Sculptor figure)
    {
        using var frame = figure.Head();
        figure.BothSides(() =>
        {
            figure.In(Black, gloss: 0.9f)
                .TaperedBox(new(0.031f, 0.121f, 0.106f), new(0.04f, 0.032f, 0.014f), new(0.06f, 0.014f));
            if (figure.Fine)
                figure.Mesh.Tube(
                    [new(0.055f, 0.132f, 0.106f), new(0.086f, 0.132f, 0.052f), new(0.086f, 0.128f, 0)], 0.005f, 3,
                    false);
        });
    }

    /// <summary>A cloth over the nose and mouth, hanging to a point.</summary>
    public static void Bandana(Sculptor figure)
    {
        using var frame = figure.Head();
        figure.In(Swatch.Jaw);
        // The tiny lowest ring, set forward at 0.095, makes the hanging point. The top ring
        // reaches 0.112 + 0.016 = 0.128, past the 0.125 of the nose that Human models.
        figure.Bulk(
            new(-0.06f, 0.008f, 0.008f, 0.095f), new(0.02f, 0.07f, 0.085f, 0.026f),
            new(0.098f, 0.086f, 0.112f, 0.016f));
    }

    public static void Goggles(Sculptor figure)
    {
        using var frame = figure.Head();
        figure.In(Black);
        figure.Bulk(new(0.104f, 0.087f, 0.109f, 0.01f), new(0.146f, 0.088f, 0.11f, 0.009f));
        figure.In(0xF0A030, gloss: 0.9f, glow: 0.25f);
        // The band's front is at 0.109 + 0.01 = 0.119, so lenses at 0.121 stand clear of it; at Z
        // they would be buried.
        figure.BothSides(() => figure.Mark(0.026f, 0.125f, 0.121f, 0.044f, 0.028f));
    }

    public static void GasMask(Sculptor figure)
    {
        using var frame = figure.Head();
        figure.In(0x26282B).Cone(new(0, 0.062f, 0.07f), new(0, 0.04f, 0.145f), 0.056f, 0.03f, 6, false);
        figure.BothSides(() =>
        {
            figure.In(0x777F72).Cylinder(new(0.035f, 0.04f, 0.09f), new(0.085f, 0.018f, 0.125f), 0.028f, 6, false);
            figure.In(Swatch.Accent, glow: 0.6f)
                .Cylinder(new(0.034f, 0.124f, 0.09f), new(0.038f, 0.124f, 0.114f), 0.024f, 6, false);
        });
    }

    /// <summary>A riveted plate with a slit for the eyes.</summary>
    public static void IronMask(Sculptor figure)
    {
        using var frame = figure.Head();
        figure.In(0x6C6660, gloss: 0.5f);
        // The rings are set forward, so the back of the head stays uncovered: at 0.17 the plate
        // reaches back to 0.025 - 0.095 = -0.07, while the head goes beyond -0.09.
        figure.Bulk(
            new(-0.025f, 0.05f, 0.05f, 0.065f), new(0.05f, 0.088f, 0.092f, 0.028f), new(0.17f, 0.092f, 0.095f, 0.025f),
            new(0.235f, 0.06f, 0.06f, 0.02f));
        figure.In(Swatch.Accent, glow: 1);
        figure.BothSides(() => figure.Mark(0.026f, 0.13f, 0.122f, 0.04f, 0.015f, 0.005f));
        figure.In(Black);
        // Five slots from -0.036 to 0.036, each 0.008 wide with 0.01 of plate between them.
        for (var slot = -2; slot <= 2; slot++)
            figure.Mark(slot * 0.018f, 0.073f, 0.122f, 0.008f, 0.044f);
    }

    private static void Human(Sculptor figure, float browSlant, float mouthHeight)
    {
        // The far mesh gets no features from here, just the colours painted on the head.
        if (!figure.Fine)
            return;

        using var frame = figure.Head();
        figure.In(Swatch.Skin, 0.95f)
            .TaperedBox(new(0, 0.104f, 0.11f), new(0.03f, 0.048f, 0.03f), new(0.012f, 0.008f), 0, new(0, -0.006f));
        figure.In(Mouth);
        figure.Mark(0, 0.056f, 0.104f, 0.038f, mouthHeight);
        figure.BothSides(() =>
        {
            figure.In(0xF2EEE6);
            figure.Mark(0.03f, 0.122f, Z, 0.027f, 0.012f);
            figure.In(Black);
            // The pupil lies 0.001 in front of the white; on the same plane the two would flicker.
            figure.Mark(0.028f, 0.122f, Z + 0.001f, 0.012f, 0.012f);
            figure.In(Swatch.Hair, 0.8f);
            // Half the slant comes off the height: Scowl's 0.005 puts the brow at 0.1345 and
            // Frightened's -0.005 at 0.1395.
            figure.Mark(0.03f, 0.137f - browSlant / 2, Z + 0.001f, 0.035f, 0.009f, browSlant);
            figure.In(Swatch.Skin, 0.92f)
                .TaperedBox(new(0.085f, 0.11f, 0), new(0.01f, 0.045f, 0.018f), new(0.018f, 0.03f));
        });
    }
}
