using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>Everything that the description of a map has recorded so far.</summary>
internal sealed class MapDraft
{
    public MapDraft(SceneObject root)
    {
        World = new PieceGroup(root.AddChild("World"));
        Backdrop = new PieceGroup(root.AddChild("Backdrop"));
        World.Owner.Add(new MeshView(World.ToMesh()) { Static = true });
        Backdrop.Owner.Add(new MeshView(Backdrop.ToMesh()) { Static = true, Backdrop = true });
    }

    public PieceGroup World { get; }

    public PieceGroup Backdrop { get; }

    public List<Shape> Solids { get; } = [];

    public List<Shape> Barriers { get; } = [];

    /// <summary>The space taken by what is seen but stops nothing.</summary>
    public List<Shape> Decor { get; } = [];

    /// <summary>The unseen stand-ins of what is drawn in detail; they are among the solids too.</summary>
    public List<Shape> StandIns { get; } = [];

    /// <summary>
    /// The colliders of turned shapes drawn narrower at the top than round the middle, such as domes and spires: each
    /// collides as the cylinder round it, whose flat top is not what is seen.
    /// </summary>
    public List<Shape> RoundTops { get; } = [];

    /// <summary>Where enemies never go.</summary>
    public List<Shape> KeptOut { get; } = [];

    /// <summary>The footprints of the props that can be crouched behind.</summary>
    public List<Shape> Covers { get; } = [];

    /// <summary>The player's positions by number.</summary>
    public SortedList<int, Lookout> Lookouts { get; } = [];

    /// <summary>Where hostages lie and bombs tick.</summary>
    public List<Vector3> Objectives { get; } = [];

    public Vector3 Crystal { get; set; }

    public Site Origin => new(this, World, Matrix4x4.Identity, Role.Solid);
}
