using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Maps.Drafting;

/// <summary>
/// A place and heading on a map under construction. Shapes and props are extension methods that build there, with
/// their base at its origin and their front towards +z, and give looks and colliders in one call.
/// </summary>
internal readonly record struct Site(MapDraft Draft, PieceGroup Group, Matrix4x4 Frame, Role Role)
{
    public Vector3 Position => Frame.Translation;

    /// <inheritdoc cref="Role.Decor"/>
    public Site Decor => this with { Role = Role.Decor };

    /// <inheritdoc cref="Role.Hidden"/>
    public Site Hidden => this with { Role = Role.Hidden };

    /// <inheritdoc cref="Role.Barrier"/>
    public Site Barrier => this with { Role = Role.Barrier };

    /// <inheritdoc cref="Role.Fence"/>
    public Site Fence => this with { Role = Role.Fence };

    /// <summary>Scenery beyond the edge of the map, which has neither colliders nor shadows.</summary>
    public Site Far => this with { Group = Draft.Backdrop };

    public Site At(float x, float z, float yaw = 0) => Move(x, 0, z).Turn(yaw);

    public Site Up(float y) => Move(0, y, 0);

    public Site Move(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Turns to the right, in degrees.</summary>
    public Site Turn(float degrees) => Within(Matrix4x4.CreateRotationY(degrees * Maths.DegreesToRadians));

    /// <summary>Tips the top forward; at 90 degrees what was upright lies along +z.</summary>
    public Site Pitch(float degrees) => Within(Matrix4x4.CreateRotationX(degrees * Maths.DegreesToRadians));

    /// <summary>Tips the top to the right; at 90 degrees what was upright lies along +x.</summary>
    public Site Roll(float degrees) => Within(Matrix4x4.CreateRotationZ(-degrees * Maths.DegreesToRadians));

    public Site Scaled(float factor) => Within(Matrix4x4.CreateScale(factor));

    /// <summary>The site at one point that faces another.</summary>
    public Site Facing(Vector3 from, Vector3 to) => Within(
        Matrix4x4.CreateFromQuaternion(Quaternion.LookingAlong(to - from)) * Matrix4x4.CreateTranslation(from));

    /// <summary>A number in a range that depends only on where the site is, so that no two props look alike.</summary>
    public float Vary(float min, float max, int draw = 0) => float.Lerp(min, max, Noise.Hash(
        (int)MathF.Round(Position.X * 37 + Position.Y * 11), (int)MathF.Round(Position.Z * 37), draw));

    /// <summary>Records a shape by the space that it takes and the way to draw it, both in this frame.</summary>
    public void Add(Paint paint, Shape? bulk, Action<MeshBuilder> draw)
    {
        bulk = Group == Draft.World ? bulk?.Transformed(Frame) : null;
        if (Role is Role.Solid or Role.Decor or Role.Fence)
            Group.Pieces.Add(new Piece(Frame, paint, bulk, draw));
        if (bulk is { } shape)
        {
            (Role switch
            {
                Role.Barrier or Role.Fence => Draft.Barriers,
                Role.Decor => Draft.Decor,
                _ => Draft.Solids,
            }).Add(shape);
        }
        if (bulk is { } standIn && Role == Role.Hidden)
            Draft.StandIns.Add(standIn);
    }

    /// <summary>Puts an object of its own here, for a light, an emitter or a trigger.</summary>
    public SceneObject Attach(string name, params ReadOnlySpan<Component> components)
    {
        var attached = Group.Owner.AddChild(name, Position);
        Matrix4x4.Decompose(Frame, out var scale, out var rotation, out _);
        (attached.Transform.LocalRotation, attached.Transform.LocalScale) = (rotation, scale);
        foreach (var component in components)
            attached.Add(component);
        return attached;
    }

    /// <summary>Starts a part that its components move or animate about this origin. It has no colliders.</summary>
    public Site Moving(string name, params ReadOnlySpan<Component> components)
    {
        var part = new PieceGroup(Attach(name, components));
        part.Owner.Add(new MeshView(part.ToMesh()));
        return new Site(Draft, part, Matrix4x4.Identity, Role.Decor);
    }

    private Site Within(Matrix4x4 local) => this with { Frame = local * Frame };
}
