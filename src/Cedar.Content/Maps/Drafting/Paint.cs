using Cedar.Platform.Graphics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>What a piece of a map is made of: a shared surface in a colour of its own.</summary>
internal readonly record struct Paint(Material Material, Color Color, float Glow = 0)
{
    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public static Paint operator *(Paint paint, float brightness) => paint with { Color = paint.Color * brightness };

    /// <summary>The colour without the surface, for parts too small to show one.</summary>
    public Paint Smooth => this with { Material = Material.Plain, Color = Color * 0.92f };
}
