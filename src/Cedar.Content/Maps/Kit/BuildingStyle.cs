using Cedar.Content.Maps.Drafting;
using static Cedar.Content.Maps.Drafting.Paints;

namespace Cedar.Content.Maps.Kit;

/// <summary>What a family of buildings is made of.</summary>
internal sealed record BuildingStyle(Paint Wall, Paint Plinth, Paint Trim, Paint Roof, Paint Door)
{
    public float Storey { get; init; } = 3.2f;

    /// <summary>
    /// How far the ridge, which runs along x, rises over the eaves; 0 for a flat roof with a parapet.
    /// </summary>
    public float Ridge { get; init; }

    /// <summary>Whether the roof's beams stick out of the walls, as they do in mud brick.</summary>
    public bool BeamEnds { get; init; }

    public Paint Panes { get; init; } = Glass;
}
