namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>The texture unit of each sampler in the shaders.</summary>
internal enum TextureSlot
{
    Surface,
    Shadow,
    Ground,
}
