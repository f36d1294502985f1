using System.Runtime.InteropServices;

namespace Cedar.Platform.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Texture coordinates; v runs down the picture.</summary>
    public Vector2 Uv;

    public PackedColor Color;

    /// <summary>The joint that carries this corner in a <see cref="JointedView"/>.</summary>
    public byte Joint;

    /// <summary>Strength of the sun's highlight, 0 to 255.</summary>
    public byte Gloss;

    /// <summary>How far the corner shows its own colour whatever the light, 0 to 255.</summary>
    public byte Glow;
}
