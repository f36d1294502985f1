namespace Cedar.Platform.Graphics;

/// <summary>Draws a mesh at its object. Disable it to hide it.</summary>
/// <param name="materials">Replace the mesh's own materials, slot by slot.</param>
public class MeshView(Mesh mesh, params Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The materials given to this view. Slots beyond them keep the mesh's own.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>
    /// Promises that the object stays as it is for the whole scene. Static views are merged by material, cut into
    /// chunks for culling, lit once, and cast the sun's shadows; so one view may well hold a whole map.
    /// </summary>
    public bool Static { get; init; }

    /// <summary>Marks static scenery beyond the playable edge, which neither casts nor receives shadows.</summary>
    public bool Backdrop { get; init; }

    /// <summary>Multiplies the colours of this view alone. Static views ignore it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The radius of a soft shadow on the ground at the object's origin; 0 for none.</summary>
    public float ContactShadow { get; set; }

    private Roster<MeshView> Roster => Static ? Stage.StaticViews : Stage.MovingViews;

    /// <summary>The material that draws one part of a geometry.</summary>
    public Material MaterialOf(Geometry geometry, int slot) =>
        slot < Materials.Length ? Materials[slot] : geometry.Parts[slot].Material;

    protected override void OnEnable() => Roster.Add(this);

    protected override void OnDisable() => Roster.Remove(this);
}
