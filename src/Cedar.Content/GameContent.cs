using Cedar.Content.Actors;
using Cedar.Content.Maps;
using Cedar.Content.Scenes;
using Cedar.Content.Screens;
using Cedar.Content.Screens.Promotion;
using Cedar.Content.Weapons;
using Cedar.Game.Core;

namespace Cedar.Content;

/// <summary>Makes the game's scenes and named resources known to the platform.</summary>
public static class GameContent
{
    /// <summary>Registers everything; nothing is built until it is asked for.</summary>
    public static void Register(FrontEnd frontEnd = FrontEnd.MapList)
    {
        Resources.Register("Weapons", () => Assets.Text("Tables/Weapons.xml"));
        Resources.Register("props", () => Assets.Text("Tables/props.xml"));
        Sprites.Register();
        Armoury.RegisterPictures();
        Postcards.Register();
        Gunmen.Register();
        SdkContent.Register();
        SceneLoader.Register(SceneNames.Menu, scene => MenuScene.Build(scene, frontEnd));
        foreach (var map in Enumerable.Range(1, GameMaps.Count))
            SceneLoader.Register(SceneNames.Map(map), scene => MatchScene.Build(scene, map));
    }

    /// <summary>Registers everything and opens the menu scene.</summary>
    public static void Launch(FrontEnd frontEnd = FrontEnd.MapList)
    {
        Register(frontEnd);
        SceneLoader.LoadNow(SceneNames.Menu);
    }
}
