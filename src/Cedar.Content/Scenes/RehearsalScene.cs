using Cedar.Content.Actors;
using Cedar.Content.Maps;
using Cedar.Content.Player;

namespace Cedar.Content.Scenes;

/// <summary>
/// A match that is never shown, with every gun and figure: preparing it behind the menu spares the first load, and
/// each figure's first appearance, the making of their meshes, clips and sounds.
/// </summary>
public static class RehearsalScene
{
    public static void Build(SceneDraft scene)
    {
        Template[] figures =
        [
            Gunmen.Gangster, .. Gunmen.Terrorists.Ak47, .. Gunmen.Terrorists.M4, Civilians.Hostage,
            .. Zombies.Ordinary, .. Zombies.MediumBosses, .. Zombies.Bosses,
        ];
        MatchScene.Build(scene, new SceneObject("NoGround"), plan: null, new Template(PlayerRig.Build));
        foreach (var figure in figures)
            scene.Add(figure.Build());

        // Not kept, since maps share no meshes; but most of a first map's time goes into compiling the kit's code.
        GameMaps.Build(1);
    }
}
