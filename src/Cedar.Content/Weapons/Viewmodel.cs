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
/// <param name="AimOffset">Moving the root by this brings the sights to just under the middle of the view.</param>
public sealed record Viewmodel(SceneObject Root, Transform Muzzle, Transform ShellPort, Vector3 AimOffset)
{
    /// <summary>The vertical angle of view that the weapons are framed for.</summary>
    public const float FieldOfView = 50;

    // Aiming leaves the sights this far below the line of fire, so that the gun never hides the target.
    private const float SightClearance = 0.016f;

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

        var sights = model.Transform.ToWorld(new Vector3(0, marks.SightLine, marks.Muzzle.Z / 2) * GunMesher.Metres);
        var aim = marks.SightLine > 0 ? new Vector3(-sights.X, -sights.Y - SightClearance, 0) : Vector3.Zero;
        return new(root, Point("Muzzle", marks.Muzzle), Point("ShellPort", marks.Port), aim);

        Transform Point(string name, Vector3 millimetres)
        {
            var point = model.AddChild(name, millimetres * GunMesher.Metres);
            point.Layer = Layers.Gun;
            return point.Transform;
        }
    }
}
