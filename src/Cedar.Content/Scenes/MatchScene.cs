using Cedar.Content.Effects;
using Cedar.Content.Maps;
using Cedar.Content.Match;
using Cedar.Content.Player;
using Cedar.Content.Screens;
using Cedar.Content.Screens.Match;
using Cedar.Content.Screens.Promotion;
using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Player.Effects;
using Cedar.Game.Player.Sounds;

namespace Cedar.Content.Scenes;

/// <summary>A game scene: a map, and on it everything that any mode needs. The parts run in the order built.</summary>
public static class MatchScene
{
    private const float MapShareOfLoad = 0.8f;

    public static void Build(SceneDraft scene, int mapNumber)
    {
        var map = GameMaps.Build(mapNumber);
        scene.Progress = MapShareOfLoad;
        Build(scene, map.Root, map.Plan, new Template(PlayerRig.Build));
    }

    /// <summary>A game scene on any ground that keeps the maps' contract, with either player rig.</summary>
    public static void Build(SceneDraft scene, SceneObject ground, MapPlan? plan, Template rig)
    {
        scene.Add(ground);
        var games = scene.Add(new SceneObject("Games") { Tag = Tags.Games });
        games.Add(new GameR());
        games.Add(new AdjustGui());
        games.Add(SoundBanks.Match());
        games.Add(new GameSoundManagerPlay());
        games.Add(new EffectsManagerR());
        games.Add(Templates());

        var screens = scene.Add(new SceneObject("Screens"));
        games.Add(AimScreen.Add(screens, plan));
        HudScreen.Add(screens);
        OverlayScreen.Add(screens);
        MatchDialogs.AddPause(screens);
        MatchDialogs.AddGunOffer(screens);
        MatchDialogs.AddRatePrompt(screens);
        ResultScreen.Add(screens);
        ToastScreen.Add(screens);
        LoadingScreens.AddLoadingPanel(screens);
        scene.Add(SdkContent.ForMatch());

        var gameplay = new Template(() => Gameplay(rig));
        games.Add(new LoadGame { game = gameplay });

        // Built with the scene, on the loading thread, rather than left for the first frame to make.
        scene.Add(gameplay.Build());
    }

    private static SceneObject Gameplay(Template rig)
    {
        // The starter guns are chosen as the match is created, which the rig must find done.
        var play = new SceneObject("GamePlay") { Tag = Tags.GamePlay };
        play.AddChild(ModeManagers.Build());
        play.Add(new GamePlayR());
        play.AddChild(rig.Build());
        return play;
    }

    private static GameResR Templates() => new()
    {
        decoy = MatchItems.Decoy,
        hitWallEffect = Bursts.WallHit,
        bloodOutEffectRed = Bursts.RedBlood,
        bloodOutEffectGreen = Bursts.GreenBlood,
        zombieDieExplosion = Bursts.ZombieBurst,
        lineEf = Bursts.Tracer,
        fireEffect = Muzzles.HeldFlash,
        bombalone = ThrownGrenade.Template,
    };
}
