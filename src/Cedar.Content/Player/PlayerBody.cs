using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Audio;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Content.Player;

/// <summary>
/// What the two rigs have in common: a capsule with its origin at the feet, and a head that looks about.
/// </summary>
internal sealed class PlayerBody
{
    private const float EyeHeight = 1.65f;

    /// <summary>
    /// Enemies look for and aim at a point this far under the eyes: it ducks behind cover with the player, and shows
    /// over a parapet that he can shoot over.
    /// </summary>
    private const float AimPointBelowEyes = 0.12f;

    /// <param name="stepped">Whether the capsule is moved in physics steps rather than in frames.</param>
    public PlayerBody(bool stepped)
    {
        Root = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        Capsule = Root.Add(new CharacterCapsule
        {
            BlockedBy = PlayerMasks.Body,
            Unshoving = PlayerMasks.Actors,
            Interpolated = stepped,
            StepHeight = FPSRigidBodyWalker.KneeHeight,
        });
        Head = Root.AddChild("FPSCamera", Vector3.UnitY * EyeHeight);
        Head.Tag = Tags.FPSCamera;
        Look = Head.Add(new SmoothMouseLook());
        Head.AddChild("TowardTo", -Vector3.UnitY * AimPointBelowEyes).Tag = Tags.TowardTo;
    }

    public SceneObject Root { get; }

    public CharacterCapsule Capsule { get; }

    public SceneObject Head { get; }

    public SmoothMouseLook Look { get; }

    /// <summary>Adds the main camera, with the ears, under an object.</summary>
    public static SceneObject AddCamera(SceneObject parent)
    {
        var camera = parent.AddChild("MainCamera");
        camera.Add(new Camera { HeldFieldOfView = Viewmodel.FieldOfView });
        camera.Add(new SoundListener());
        return camera;
    }
}
