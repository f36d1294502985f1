namespace Cedar.Platform.Graphics;

/// <summary>Finished triangles, clockwise seen from the front, in one part for each material.</summary>
public sealed record Geometry(Vertex[] Vertices, IReadOnlyList<GeometryPart> Parts, Extent Extent)
{
    public int TriangleCount => Parts.Sum(part => part.Indices.Length) / 3;
}

/// <summary>The triangles of a <see cref="Geometry"/> that share a material.</summary>
public sealed record GeometryPart(Material Material, int[] Indices);
