namespace Cedar.Platform.Graphics;

/// <summary>
/// A shape whose triangles are made on first use, so that a run without a display never pays for them.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> geometry;

    /// <param name="describe">Runs at most once, on any thread.</param>
    public Mesh(Action<MeshBuilder> describe)
        : this(() =>
        {
            var builder = new MeshBuilder();
            describe(builder);
            return builder.Build();
        })
    {
    }

    private Mesh(Func<Geometry> make) => geometry = new Lazy<Geometry>(make);

    public Geometry Geometry => geometry.Value;

    /// <summary>A copy with <paramref name="shift"/> added to every texture coordinate.</summary>
    public Mesh WithShiftedUvs(Vector2 shift) => new(() =>
    {
        var vertices = (Vertex[])Geometry.Vertices.Clone();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Uv += shift;
        return Geometry with { Vertices = vertices };
    });
}
