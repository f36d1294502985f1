namespace Cedar.Platform.Graphics;

/// <summary>The look of a surface: texture × tint × vertex colour, lit unless it glows. Shared by its users.</summary>
public sealed class Material
{
    /// <summary>Lit vertex colours and nothing else: the cheapest surface to draw.</summary>
    public static Material Plain { get; } = new();

    public Texture? Texture { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, lit by the scene, to 1, unlit. Static views read it once.</summary>
    public float Glow { get; set; }

    /// <summary>Multiplies texture coordinates: with coordinates in metres, the repeats to a metre.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Added to texture coordinates after <see cref="Tiling"/>.</summary>
    public Vector2 Offset { get; set; }

    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>A material that can be changed without touching this one's other users.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Writes the number property "Glow". As with every named property, other names are ignored.</summary>
    public void Write(string property, float value)
    {
        if (property == nameof(Glow))
            Glow = value;
    }

    /// <summary>Writes the colour property "Tint".</summary>
    public void Write(string property, Color value)
    {
        if (property == nameof(Tint))
            Tint = value;
    }

    /// <summary>Writes the offset of the texture property "Texture".</summary>
    public void WriteOffset(string property, Vector2 value)
    {
        if (property == nameof(Texture))
            Offset = value;
    }

    /// <summary>Writes the tiling of the texture property "Texture".</summary>
    public void WriteTiling(string property, Vector2 value)
    {
        if (property == nameof(Texture))
            Tiling = value;
    }
}
