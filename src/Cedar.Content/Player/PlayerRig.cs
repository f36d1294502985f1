using Cedar.Content.Effects;
using Cedar.Content.Sounds;
using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Platform.Audio;

namespace Cedar.Content.Player;

/// <summary>The player of every match: body, camera and a slot for each gun.</summary>
/// <remarks>
/// Under the body come the head, which looks and bobs; a joint that the camera clips move; one that rolls over at
/// death; the camera, which kicks; and the weapon root, which sways.
/// </remarks>
public static class PlayerRig
{
    /// <summary>
    /// An inert rig, for a scene in which the global state and the map come first. Leave it unturned.
    /// </summary>
    public static SceneObject Build()
    {
        var body = new PlayerBody(stepped: true);
        var animated = body.Head.AddChild("CameraClips");
        var camera = PlayerBody.AddCamera(animated.AddChild("Neck"));
        var weapons = camera.AddChild(new SceneObject("Weapons") { Layer = Layers.Gun });

        var walker = AddWalker(body);
        body.Head.Add(new HeadMotion { Walker = walker });
        var player = body.Root.Add(new FPSPlayer
        {
            Walker = walker,
            Kick = camera.Add(new CameraKick { weaponObj = weapons, Clips = HeadClips.AddTo(animated) }),
            painLittle = BodySounds.PainLittle,
            painBig = BodySounds.PainBig,
            painDrown = BodySounds.PainDrown,
            die = BodySounds.Die,
            dieDrown = BodySounds.DieDrown,
        });
        Arm(weapons, player);
        return body.Root;
    }

    private static FPSRigidBodyWalker AddWalker(PlayerBody body) => body.Root.Add(new FPSRigidBodyWalker
    {
        Capsule = body.Capsule,
        Look = body.Look,
        Voice = body.Root.Add(new SoundSource()),
        Gait = body.Root.Add(new Footsteps
        {
            groundSteps = WorldSounds.Footsteps,
            ladderSteps = WorldSounds.LadderSteps,
            waterSteps = WorldSounds.SwimStrokes,
        }),
        jumpSound = WorldSounds.Jump,
        landSound = WorldSounds.Landing,
        splashSound = WorldSounds.Splash,
    });

    private static void Arm(SceneObject weapons, FPSPlayer player)
    {
        var root = weapons.Add(new WeaponRoot
        {
            Player = player,
            Report = weapons.Add(new SoundSource()),
            Handling = weapons.Add(new SoundSource()),
        });
        weapons.Add(new WeaponEffects
        {
            defaultImpactSounds = WorldSounds.Impacts,
            hitEffect = Bursts.WallHit,
            bloodEffect = Bursts.BloodOfMode,
        });
        weapons.Add(new PlayerWeapons
        {
            Player = player,
            weaponOrder = [WeaponSlots.AddEmptyHands(root), .. Armoury.Guns.Select(gun => WeaponSlots.Add(root, gun))],
        });
        weapons.Add(new Ironsights { Player = player });
        weapons.Add(new AimTest { Player = player });
    }
}
