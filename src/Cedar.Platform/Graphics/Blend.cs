namespace Cedar.Platform.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque with holes where the texture is clear: fences, grates, leaves.</summary>
    Cutout,

    /// <summary>See-through by its alpha. Casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light. Casts no shadow.</summary>
    Additive,
}
