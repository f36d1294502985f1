using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>
/// One look of a figure: the shared body in a palette, with pieces added. Every copy shares its meshes.
/// </summary>
internal sealed class Costume(Physique physique, Palette palette, params Action<Sculptor>[] pieces)
{
    /// <summary>A little light of their own keeps figures readable in shadow and from afar.</summary>
    private const float Glow = 0.14f;

    public Physique Physique => physique;

    public Mesh NearMesh { get; } = Model(physique, pieces, fine: true);

    public Mesh FarMesh { get; } = Model(physique, pieces, fine: false);

    public Material Material { get; } = new() { Texture = palette.ToTexture(), Glow = Glow };

    private static Mesh Model(Physique physique, Action<Sculptor>[] pieces, bool fine) => new(mesh =>
    {
        var figure = new Sculptor(mesh, physique, fine);
        Anatomy.Body(figure);
        foreach (var piece in pieces)
            piece(figure);
    });
}
