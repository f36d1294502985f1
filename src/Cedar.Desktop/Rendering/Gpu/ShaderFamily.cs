using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>The programs made from one pair of shader files, each compiled when first asked for.</summary>
internal sealed class ShaderFamily(GL gl, string vertexFile, string fragmentFile, bool softShadows = false)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    /// <summary>Makes the program with these features the current one.</summary>
    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(gl, vertexFile, fragmentFile, Macros(features));
        program.Use();
        return program;
    }

    private string Macros(ShaderFeatures features)
    {
        var rows = 3 * (features.HasFlag(ShaderFeatures.Jointed) ? JointedView.MaxJoints : 1);
        var macros = features.ToString().ToUpperInvariant().Split(", ").Append($"PLACEMENT_ROWS {rows}");
        return string.Concat((softShadows ? macros.Append("SOFT_SHADOWS") : macros).Select(m => $"#define {m}\n"));
    }
}
