using Cedar.Content.Actors.Figures;
using Cedar.Game.Core;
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

    private readonly Poser poser;
    private readonly Physique physique;
    private readonly PosedJoints meshPose;
    private Collider[] colliders = [];
    private int collidersVersion = -1;

    /// <summary>Makes an object, with its feet at its origin, that shows a costume as posed.</summary>
    public Figure(string name, Costume costume, Poser poser)
    {
        Root = new SceneObject(name);
        this.poser = Root.Add(poser);
        physique = costume.Physique;
        meshPose = new PosedJoints(poser);
        Body = Root.AddChild("Body").Add(new JointedView(costume.NearMesh, meshPose, costume.Material)
        {
            FarMesh = costume.FarMesh,
            ContactShadow = ShadowRadius,
        });
    }

    public SceneObject Root { get; }

    public MeshView Body { get; }

    /// <summary>Adds the object that shows a weapon in the figure's hands.</summary>
    public SceneObject Carry(CarriedWeapon weapon) =>
        Root.AddChild(weapon.Name).Add(new JointedView(weapon.Mesh, meshPose)).Owner;

    /// <summary>Adds a point that follows a weapon's muzzle and looks along its barrel.</summary>
    public SceneObject AddMuzzle(CarriedWeapon weapon) => poser.Attach("Muzzle", Bone.Gun, weapon.Muzzle);

    /// <summary>Adds a point that follows the middle of the head.</summary>
    public Transform AddEyes() => poser.Attach("Eyes", Bone.Head, Physique.HeadCentre).Transform;

    /// <summary>Adds the colliders that the player's shots hit.</summary>
    public void AddHitVolumes()
    {
        Root.Add(new ColliderGroup { Center = new(0, ReachHeight, 0), Radius = ReachRadius, Poser = this });
        var head = Root.AddChild(new SceneObject("HeadVolume") { Tag = Tags.GangsterHead, Layer = Layers.GRayCast });
        var body = Root.AddChild(new SceneObject("BodyVolume") { Tag = Tags.GangsterBody, Layer = Layers.GRayCast });
        colliders =
            [.. physique.Volumes.Select(part => (part.Joint == Bone.Head ? head : body).Add(new Collider()))];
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
    }
}
