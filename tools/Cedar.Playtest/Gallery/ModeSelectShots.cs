/*
 * Clicks through the mode-select front-end in a single sitting, driven by a table of buttons and
 * picture labels. Progress and stars are set first so that the level page has something to show.
 * The order of the table is the route through the pages, so a step cannot be moved by itself.
 */
using Cedar.Content;
using Cedar.Game.Core;

namespace Cedar.Playtest.Gallery;

/// <summary>Every page of the mode-select front-end, reached by clicking as a player would.</summary>
public sealed class ModeSelectShots : IAlbum
{
    public IEnumerable<Shot> Shots => [new("mode-select", Tour)];

    private static void Tour(Studio studio)
    {
        GameContent.Launch(FrontEnd.ModeSelect);
        GameR.modeManager.setHostageRescueModeLevel(2, 4);
        // Gives levels 1, 2 and 3 three, two and one stars, so the page shows each amount.
        for (var level = 1; level <= 3; level++)
            GameR.modeManager.setStars(GameMode.HostageRescue, 2, level, 4 - level);
        studio.Seconds(1);

        (string Button, string? Label)[] tour =
        [
            ("BtnClose", "1-main"), ("QuitBtn", "2-quit"), ("Close", null), ("PlayBtn", "3-competitive"),
            ("weaponBtn", "4-weapon"), ("WeaponW3", "5-owned"), ("ShopBtn", "6-shop"), ("rankBtn", "7-records"),
            ("SettingBtn", "8-settings"), ("LevelBtn", null), ("03RescueHostageBtn", "9-levels"),
            ("PlayBtn", "10-briefing"),
        ];
        // A step without a label is clicked only to reach the next page.
        foreach ((var button, var label) in tour)
        {
            studio.Click(button);
            studio.Seconds(1);
            if (label is not null)
                studio.Snap(label);
        }

        // Kept out of the table because its loop waits a second after each click, and the loading
        // screen is snapped at once.
        studio.Click("PlayBtn");
        studio.Snap("11-loading");
    }
}
