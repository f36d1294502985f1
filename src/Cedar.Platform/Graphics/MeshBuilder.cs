namespace Cedar.Platform.Graphics;

/// <summary>
/// Collects triangles under a current placement, material, paint and joint. Texture coordinates are in metres
/// unless a shape says otherwise; <see cref="Material.Tiling"/> sets the repeats to a metre.
/// </summary>
/// <remarks>The shapes are in <see cref="Solids"/> and <see cref="Surfaces"/>.</remarks>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<(Material Material, List<int> Indices)> parts = [];
    private List<int>? indices;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The vertex colour of what follows; it multiplies the material's texture and tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Strength of the sun's highlight on what follows, 0 to 1. Static views ignore it.</summary>
    public float Gloss { get; set; }

    /// <summary>How far what follows shows its own colour whatever the light, 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>The joint that carries what follows in a <see cref="JointedView"/>.</summary>
    public int Joint { get; set; }

    /// <summary>
    /// When set, all that follows takes its colour from this one point of the texture, as from a palette.
    /// </summary>
    public Vector2? FixedUv { get; set; }

    /// <summary>Recolours each new vertex, given its position in the mesh and the current colour.</summary>
    public Func<Vector3, Color, Color>? Shade { get; set; }

    /// <summary>From the current frame to the mesh's own space.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        private set
        {
            placement = value;
            mirrored = value.GetDeterminant() < 0;
            normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    /// <summary>Sets the material of what follows. Materials take their slots in the order of first use.</summary>
    public MeshBuilder Use(Material material)
    {
        foreach (var part in parts)
        {
            if (part.Material != material)
                continue;
            indices = part.Indices;
            return this;
        }
        parts.Add((material, indices = []));
        return this;
    }

    /// <summary>Sets <see cref="Color"/>, <see cref="Gloss"/> and <see cref="Glow"/> together.</summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float glow = 0)
    {
        (Color, Gloss, Glow) = (color, gloss, glow);
        return this;
    }

    /// <summary>Enters a frame within the current one, until the result is disposed. Mirroring is allowed.</summary>
    public Frame At(Matrix4x4 local)
    {
        var frame = new Frame(this, placement);
        Placement = local * placement;
        return frame;
    }

    /// <summary>Enters a frame that is scaled, turned by Euler angles in degrees, then moved.</summary>
    public Frame At(Vector3 position, Vector3 degrees = default, Vector3? scale = null)
    {
        var radians = degrees * (MathF.PI / 180);
        return At(position, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z), scale);
    }

    /// <summary>Enters a frame that is scaled, turned, then moved.</summary>
    public Frame At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Enters a frame that is mirrored left to right.</summary>
    public Frame Mirrored() => At(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds a vertex given in the current frame and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        position = Vector3.Transform(position, placement);
        vertices.Add(new Vertex
        {
            Position = position,
            Normal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)),
            Uv = FixedUv ?? uv,
            Color = PackedColor.From(Shade?.Invoke(position, Color) ?? Color),
            Joint = (byte)Joint,
            Gloss = PackedColor.ToByte(Gloss),
            Glow = PackedColor.ToByte(Glow),
        });
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (indices is null)
            Use(Material.Plain);
        indices!.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    internal Geometry Build()
    {
        var extent = Extent.Empty;
        foreach (var vertex in vertices)
            extent = extent.Including(vertex.Position);
        return new Geometry(
            [.. vertices],
            [.. parts.Select(part => new GeometryPart(part.Material, [.. part.Indices]))],
            vertices.Count > 0 ? extent : default);
    }

    /// <summary>Leaves a frame when disposed.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }
}
