using Cedar.Content.Screens.Match;
using Cedar.Content.Weapons;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Player;

namespace Cedar.Content.Player;

/// <summary>The second player rig, which carries one weapon. No shipped match uses it; any game scene can.</summary>
public static class SecondRig
{
    /// <summary>The rig with a gun of the catalogue, or with the grenade.</summary>
    public static Template With(GUNS gun) => new(() => Build(Armoury.Guns[(int)gun], (int)gun));

    /// <summary>The rig with the knife, which no record describes: it hits as hard as the starter pistol.</summary>
    public static Template WithKnife { get; } = new(() => Build(Armoury.Knife, (int)GUNS.M1911));

    private static SceneObject Build(Gun gun, int gunIndex)
    {
        var body = new PlayerBody(stepped: false);
        body.Root.AddChild("Controller").Tag = Tags.PlayerObj;
        body.Head.AddChild("CameraMain");
        body.Head.AddChild("CameraSight");
        HudScreen.Scope(body.Root).Tag = Tags.Sight;

        var model = Viewmodel.Build(gun);
        PlayerBody.AddCamera(body.Head).AddChild(model.Root);
        model.Root.Add(gun.Kind is GunKind.Sniper or GunKind.MachineGun ? new SniperAnim() : new WeaponAnimR());

        // The rig asks its own object for the shot's sound, and the model asks upwards: here both reach it.
        body.Root.Add(ViewmodelSounds.For(gun));
        var rig = body.Root.Add(new PlayerRManager
        {
            gunObject = model.Root,
            playerController = body.Head,
            shootPos = model.Muzzle,
            bomb = ThrownGrenade.Template,
        });
        body.Root.Add(new SecondRigControls { Rig = rig, GunIndex = gunIndex, HoldsKnife = gun.Kind == GunKind.Knife });
        return body.Root;
    }
}
