/*
 * Clicks through the tabbed front-end in one continuous tour, photographing each stop. Every Visit
 * starts on the screen that the one before it left open, which is why many begin with OK or Close,
 * so moving or dropping one breaks those that follow.
 */
using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Player;

namespace Cedar.Playtest.Gallery;

/// <summary>Every screen and dialog of the tabbed front-end, reached by clicking as a player would.</summary>
public sealed class TabbedShots : IAlbum
{
    private const string Forward = "BeginButtom";

    /// <summary>Long enough for a toast to go, and for a map's wipe to end.</summary>
    private const float SettleSeconds = 3.2f;

    public IEnumerable<Shot> Shots => [new("tabbed", Tour)];

    private static void Tour(Studio studio)
    {
        var number = 0;
        // Clicks the buttons in turn, settling after each, then takes a numbered picture: the
        // third visit, with two buttons, waits 6.4 s and gives tabbed-03-owned-gun.png.
        void Visit(string label, params string[] buttons)
        {
            foreach (var button in buttons)
            {
                studio.Click(button);
                studio.Seconds(SettleSeconds);
            }

            studio.Snap($"{++number:00}-{label}");
        }

        GameContent.Launch(FrontEnd.Tabbed);
        GameR.modeManager.SetZombieModeLevel(11);
        PlayerRManager.player.setCoins(24000);
        PlayerRManager.player.setLevelUpgrade(0.42f);
        studio.Seconds(1);
        Visit("modes", "BtnClose", "zombiebtn");
        Visit("locked-gun", Forward);
        Visit("owned-gun", "Weapon2", "Upgrade");
        Visit("equipment", "1Equip", "1Bulletproof", "ButtonBuy");
        Visit("shop", "2Shop");
        Visit("attributes", "3Nature");
        Visit("upgrade", "Upgrade");
        Visit("settings", "OK", "Set");
        Visit("notice", "OK", "KeFu", "Picture2");
        Visit("gift-code", "OK", "Exchange");
        Visit("quit", "OK", "Exit");
        Visit("loadout", "Close", Forward);
        Visit("locked-map", Forward, "5Map");
        Visit("map", "2Map");
        Visit("levels", Forward);
        Visit("level", Forward);
        Visit("pre-start", "Start");
        // Clicked outside Visit to skip the settling time; a Visit without buttons takes its
        // picture at once, while the map is still loading.
        studio.Click("OK");
        Visit("loading");
    }
}
