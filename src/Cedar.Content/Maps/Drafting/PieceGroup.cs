using Cedar.Platform.Graphics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>The pieces that are drawn as one mesh: the fixed world, its backdrop, or one moving part.</summary>
internal sealed class PieceGroup(SceneObject owner)
{
    public SceneObject Owner => owner;

    public List<Piece> Pieces { get; } = [];

    /// <summary>A mesh of whatever has been recorded by the time it is first drawn.</summary>
    public Mesh ToMesh() => new(mesh =>
    {
        foreach (var piece in Pieces)
        {
            using (mesh.Use(piece.Paint.Material).Paint(piece.Paint.Color, glow: piece.Paint.Glow).At(piece.Frame))
                piece.Draw(mesh);
        }
    });
}
