/*
 * Fills a scene draft with the objects that the front-ends share, then with the screens of the
 * chosen one. Build puts the game's components, the menu sounds and the SDK content in first, then
 * makes one "Screens" object that takes the backdrop, the toast, the loading panel and finally the
 * front-end's own pages.
 */
using Cedar.Content.Screens;
using Cedar.Content.Screens.MapList;
using Cedar.Content.Screens.ModeSelect;
using Cedar.Content.Screens.Promotion;
using Cedar.Content.Screens.Tabbed;
using Cedar.Content.Sounds;
using Cedar.Game.Core;
using Cedar.Game.Player;
using Cedar.Game.Player.Sounds;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Scenes;

/// <summary>The scene that the game opens with and returns to: what all front-ends share, and one of them.</summary>
public static class MenuScene
{
    public static void Build(SceneDraft scene, FrontEnd frontEnd)
    {
        var game = scene.Add(new SceneObject("Games") { Tag = Tags.Games });
        game.Add(new GameR());
        game.Add(new AdjustGui());
        game.Add(SoundBanks.Menu());
        game.Add(new GameSoundManager());
        scene.Add(SdkContent.ForMenu());

        var screens = scene.Add(new SceneObject("Screens"));
        screens.Page("Backdrop", CanvasOrder.Backdrop).Backdrop();
        ToastScreen.Add(screens);
        LoadingScreens.AddLoadingPanel(screens);
        // A value outside these three cases adds no front-end and raises no error, so a new
        // FrontEnd member needs a case here.
        switch (frontEnd)
        {
            case FrontEnd.MapList:
                MapListScreens.Add(screens);
                break;
            case FrontEnd.ModeSelect:
                ModeSelectScreens.Add(screens);
                break;
            case FrontEnd.Tabbed:
                TabbedScreens.Add(screens);
                break;
        }
    }
}
