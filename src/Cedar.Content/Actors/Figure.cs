using Cedar.Content.Actors.Figures;
using Cedar.Game.Core;
using Cedar.Game.Enemies;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Actors;

/// <summary>
/// One actor's object as it is put together, and the link from its pose to its meshes and hit volumes.
/// </summary>
internal sealed class Figure : IColliderPoser
{
    private const float ShadowRadius = 0.5f;

    /// <summary>A sphere about the middle of a figure that holds it in every pose, a fallen one included.</summary>
    private const float ReachHeight = 0.8f, ReachRadius = 1.85f;

    /// <summary>
    /// The bulk is never lower than this, so that nobody steps onto a figure lying on the ground and stands where it
    /// will rise.
    /// </summary>
    private const float LowestBulk = 1;

    /// <summary>For each mesh, the box in its own space about the vertices of each joint.</summary>
    private static readonly Dictionary<Mesh, Extent[]> JointExtents = [];

    private readonly Poser poser;
    private readonly Physique physique;
    private readonly PosedJoints meshPose;
    private readonly List<JointedView> views;
    private Collider[] colliders = [];
    private Collider? bulk;
    private Enemy? enemy;
    private int collidersVersion = -1;

    /// <summary>Makes an object, with its feet at its origin, that shows a costume as posed.</summary>
    public Figure(string name, Costume costume, Poser poser)
    {
        Root = new SceneObject(name);
        this.poser = Root.Add(poser);
        physique = costume.Physique;
        meshPose = new PosedJoints(poser);
        var body = Root.AddChild("Body").Add(new JointedView(costume.NearMesh, meshPose, costume.Material)
        {
            FarMesh = costume.FarMesh,
            ContactShadow = ShadowRadius,
        });
        (Body, views) = (body, [body]);
    }

    public SceneObject Root { get; }

    public MeshView Body { get; }

    /// <summary>Adds the object that shows a weapon in the figure's hands.</summary>
    public SceneObject Carry(CarriedWeapon weapon)
    {
        var view = Root.AddChild(weapon.Name).Add(new JointedView(weapon.Mesh, meshPose));
        views.Add(view);
        return view.Owner;
    }

    /// <summary>Adds a point that follows a weapon's muzzle and looks along its barrel.</summary>
    public SceneObject AddMuzzle(CarriedWeapon weapon) => poser.Attach("Muzzle", Bone.Gun, weapon.Muzzle);

    /// <summary>Adds a point that follows the middle of the head.</summary>
    public Transform AddEyes() => poser.Attach("Eyes", Bone.Head, Physique.HeadCentre).Transform;

    /// <summary>Adds the colliders that the player's shots hit.</summary>
    public void AddHitVolumes()
    {
        AddGroup();
        var head = Root.AddChild(new SceneObject("HeadVolume") { Tag = Tags.GangsterHead, Layer = Layers.GRayCast });
        var body = Root.AddChild(new SceneObject("BodyVolume") { Tag = Tags.GangsterBody, Layer = Layers.GRayCast });
        colliders =
            [.. physique.Volumes.Select(part => (part.Joint == Bone.Head ? head : body).Add(new Collider()))];
    }

    /// <summary>
    /// Adds the room that the figure takes up, which stops the player but shoves him nowhere: an upright drum about
    /// everything that it draws, in whatever pose, so that the camera never enters it. A fallen enemy loses it.
    /// </summary>
    public void AddBulk()
    {
        AddGroup();
        bulk = Root.AddChild(new SceneObject("Bulk") { Layer = Layers.Bulk }).Add(new Collider());
    }

    public void PoseColliders()
    {
        if (collidersVersion == poser.PoseVersion)
            return;

        collidersVersion = poser.PoseVersion;
        var joints = poser.Joints;
        for (var index = 0; index < colliders.Length; index++)
        {
            var (joint, shape) = physique.Volumes[index];
            colliders[index].Shape = shape.Transformed(joints[joint].Matrix);
        }

        if (bulk is { Enabled: true })
            PoseBulk(bulk);
    }

    private static Extent[] ExtentsOf(Mesh mesh)
    {
        if (JointExtents.TryGetValue(mesh, out var extents))
            return extents;

        extents = [.. Enumerable.Repeat(Extent.Empty, JointedView.MaxJoints)];
        foreach (var vertex in mesh.Geometry.Vertices)
            extents[vertex.Joint] = extents[vertex.Joint].Including(vertex.Position);
        return JointExtents[mesh] = extents;
    }

    private void AddGroup()
    {
        if (Root.Get<ColliderGroup>() is null)
            Root.Add(new ColliderGroup { Center = new(0, ReachHeight, 0), Radius = ReachRadius, Poser = this });
    }

    private void PoseBulk(Collider body)
    {
        if ((enemy ??= Root.Get<Enemy>()) is { IsDead: true })
        {
            body.Enabled = false;
            return;
        }

        var drawn = Extent.Empty;
        var joints = meshPose.JointMatrices;
        foreach (var view in views)
        {
            if (!view.IsRunning)
                continue;
            var extents = ExtentsOf(view.Mesh);
            for (var joint = 0; joint < joints.Length; joint++)
            {
                var (min, max) = extents[joint];
                if (min.X > max.X)
                    continue;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                        (corner & 4) == 0 ? min.Z : max.Z);
                    drawn = drawn.Including(Vector3.Transform(point, joints[joint]));
                }
            }
        }

        var height = MathF.Max(drawn.Max.Y, LowestBulk);
        var radius = (drawn.Size with { Y = 0 }).Length() / 2;
        body.Shape = Shape.Cylinder(drawn.Centre with { Y = height / 2 }, radius, height);
    }
}
