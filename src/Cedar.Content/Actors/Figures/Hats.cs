/*
 * Shapes hats as stacks of rings over the skull, as pieces for a Costume. Each goes through Crown,
 * which opens the head's frame, sets the hat colour and adds the rings. The frame closes when
 * Crown returns, so Cap and Headscarf open it again for their extra parts. Hair takes the hat
 * colour too, not Swatch.Hair.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>What figures wear on their heads, in the palette's hat colour.</summary>
internal static class Hats
{
    public static void Beanie(Sculptor figure) => Crown(figure,
        new(0.15f, 0.092f, 0.109f), new(0.185f, 0.091f, 0.108f), new(0.187f, 0.085f, 0.102f),
        new(0.228f, 0.07f, 0.085f, -0.008f),
        new(0.255f, 0.035f, 0.045f, -0.018f));

    /// <summary>
    /// The ring at 0.205 is shifted by 0.022 along X, so it reaches 0.137 on one side and 0.093 on
    /// the other.
    /// </summary>
    public static void Beret(Sculptor figure) => Crown(figure,
        new(0.168f, 0.087f, 0.104f), new(0.19f, 0.088f, 0.104f), new(0.205f, 0.115f, 0.116f, 0, 0.022f),
        new(0.245f, 0.07f, 0.085f, 0, -0.008f));

    /// <summary>
    /// The lowest ring is set back by 0.048 and ends at 0.027 in front, which leaves the face open.
    /// </summary>
    public static void Helmet(Sculptor figure) => Crown(figure,
        new(0.085f, 0.1f, 0.075f, -0.048f), new(0.15f, 0.106f, 0.128f, 0.002f), new(0.205f, 0.098f, 0.116f),
        new(0.245f, 0.07f, 0.085f),
        new(0.258f, 0.035f, 0.045f));

    /// <summary>
    /// The brim reaches 0.163 in front but 0.127 behind.
    /// </summary>
    public static void HardHat(Sculptor figure) => Crown(figure,
        new(0.168f, 0.112f, 0.145f, 0.018f), new(0.18f, 0.094f, 0.11f), new(0.23f, 0.082f, 0.098f),
        new(0.265f, 0.04f, 0.055f));

    public static void Cap(Sculptor figure)
    {
        Crown(figure, new(0.158f, 0.089f, 0.106f), new(0.21f, 0.083f, 0.1f), new(0.24f, 0.05f, 0.062f, -0.005f));
        using var frame = figure.Head();
        figure.In(Swatch.Hat, 0.8f).Beam(new(0, 0.17f, 0.09f), new(0, 0.158f, 0.185f), 0.12f, 0.01f);
    }

    /// <summary>A full head of hair with a parting.</summary>
    public static void Hair(Sculptor figure) => Crown(figure,
        new(0.07f, 0.07f, 0.04f, -0.06f), new(0.15f, 0.09f, 0.078f, -0.03f), new(0.19f, 0.09f, 0.112f, 0.004f),
        new(0.228f, 0.076f, 0.1f, 0.008f, 0.006f), new(0.25f, 0.04f, 0.06f, 0.01f, 0.016f));

    /// <summary>A cloth knotted at the back of the head, with its ends hanging.</summary>
    public static void Headscarf(Sculptor figure)
    {
        Crown(figure, new(0.15f, 0.089f, 0.106f), new(0.195f, 0.087f, 0.104f), new(0.236f, 0.056f, 0.07f, -0.006f));
        using var frame = figure.Head();
        figure.BothSides(
            () => figure.In(Swatch.Hat, 0.85f).Beam(new(0, 0.17f, -0.1f), new(0.035f, 0.04f, -0.14f), 0.035f, 0.012f));
    }

    private static void Crown(Sculptor figure, params Ring[] rings)
    {
        using var frame = figure.Head();
        figure.In(Swatch.Hat);
        figure.Bulk(rings);
    }
}
