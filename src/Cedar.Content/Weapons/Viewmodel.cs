using Cedar.Content.Weapons.Holding;
using Cedar.Content.Weapons.Shapes;
using Cedar.Game.Core;
using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Content.Weapons;

/// <summary>A weapon in the player's hands, as objects ready to hang under the camera.</summary>
/// <param name="Root">
/// Stands at the eye, unturned, and carries the <see cref="ClipPlayer"/> with the clips of both rigs.
/// </param>
/// <param name="Muzzle">Where a flash appears or a grenade leaves the hand; +z is forward.</param>
/// <param name="ShellPort">Where spent cases leave; +x is outward.</param>
/// <param name="AimOffset">Where the root goes to bring the sights to the middle of the view.</param>
/// <param name="AimTurn">How the root turns there, so that the gun points straight ahead.</param>
/// <param name="Sights">The points of the iron sights that line up with the middle of the view there.</param>
public sealed record Viewmodel(
    SceneObject Root, Transform Muzzle, Transform ShellPort, Vector3 AimOffset, Quaternion AimTurn,
    IReadOnlyList<Transform> Sights)
{
    /// <summary>The vertical angle of view that the weapons are framed for.</summary>
    public const float FieldOfView = 50;

    private const float AimedDistance = 0.44f;

    public static Viewmodel Build(Gun gun)
    {
        var marks = gun.Shape.Marks;
        var stance = Stance.Of(gun);
        var root = new SceneObject($"v_{gun.Sprite}") { Layer = Layers.Gun };
        var player = root.Add(new ClipPlayer(gun.Clips));

        var model = root.AddChild(new SceneObject("Model") { Layer = Layers.Gun });
        model.Transform.LocalPosition = stance.Position;
        model.Transform.LocalRotation = Quaternion.FromEuler(stance.Degrees);
        model.Add(new JointedView(gun.HeldMesh, new PosedJoints(player)));

        var hasSights = marks.SightLine > 0;
        var turn = hasSights ? Quaternion.Conjugate(model.Transform.LocalRotation) : Quaternion.Identity;
        var aimedTrigger = new Vector3(0, -marks.SightLine * GunMesher.Metres, AimedDistance);
        var offset = hasSights ? aimedTrigger - turn.Rotate(stance.Position) : Vector3.Zero;
        var sights = hasSights ? marks.Sights.ConvertAll(point => Point("Sight", point)) : [];
        return new(root, Point("Muzzle", marks.Muzzle), Point("ShellPort", marks.Port), offset, turn, sights);

        Transform Point(string name, Vector3 millimetres)
        {
            var point = model.AddChild(name, millimetres * GunMesher.Metres);
            point.Layer = Layers.Gun;
            return point.Transform;
        }
    }
}
