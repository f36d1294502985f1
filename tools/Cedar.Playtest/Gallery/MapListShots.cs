/*
 * Walks through the map-list front-end in one sitting, clicking buttons by name and snapping each
 * page. The steps depend on each other, since each click needs the page that the one before it
 * opened.
 */
using Cedar.Content;
using Cedar.Game.Core;

namespace Cedar.Playtest.Gallery;

/// <summary>Every page of the map-list front-end, reached by clicking as a player would.</summary>
public sealed class MapListShots : IAlbum
{
    private const float SettleSeconds = 1.2f;

    public IEnumerable<Shot> Shots => [new("map-list", Tour)];

    private static void Tour(Studio studio)
    {
        void Visit(string button, string label)
        {
            studio.Click(button);
            studio.Seconds(SettleSeconds);
            studio.Snap(label);
        }

        GameContent.Launch(FrontEnd.MapList);
        // Sets sniper progress before the first click, so the pages visited later can show it.
        GameR.modeManager.setSniperModeLevel(1, 5);
        studio.Seconds(1);
        studio.Click("BtnClose");
        studio.Snap("1-title");
        // Nothing is clicked here: the title gives way to the main page by itself within these six
        // seconds.
        studio.Seconds(6);
        studio.Snap("2-main");
        Visit("Play", "3-maps");
        Visit("Weapon", "4-weapon");
        Visit("UnlockButton", "5-bought");
        studio.Seconds(3);
        Visit("Shop", "6-shop");
        Visit("Set", "7-settings");
        Visit("Defense", "8-defense");
        studio.Click("TabMap");
        studio.Seconds(SettleSeconds);
        Visit("Map2", "9-levels");
        Visit("Play", "10-loading");
    }
}
