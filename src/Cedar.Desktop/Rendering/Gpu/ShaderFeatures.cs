namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>The switches that a shader is compiled with; each is a macro of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    Ground = 4,
    Footed = 8,
    Cutout = 16,
    Jointed = 32,
}
