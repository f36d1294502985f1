/*
 * Builds the dialogs of the hub, each as a hidden page with a panel on it, and returns the
 * component that runs it. Each method gets its page and panel from Dialog, adds the widgets, hands
 * those that the component needs to it, and then wires the buttons. The wiring comes after the
 * buttons, because Responds reaches only those already in the tree. The back key is tied to a
 * button by name, so that name must match one on the panel.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The layouts of the dialogs that the hub opens: settings, notice, gift code and quit.</summary>
internal static class HubDialogs
{
    private const int LongestCode = 24;

    /// <summary>
    /// The level in the last line is plain text, and the map screen's locked heading repeats it, so
    /// the two have to be changed together.
    /// </summary>
    private const string NoticeText =
        "Your coins, guns and levels are saved as you go, and shared by every mode.\n\n"
        + "Zombies go for the crystal. Drop a decoy with E to draw them off, and keep your defense up.\n\n"
        + "Four maps are open from the start. The fifth opens at zombie level 40.";

    /// <summary>
    /// The On and Off buttons have the same place and size, and are handed over as separate objects
    /// for the two states of the sound. The scale tween is taken from the panel that Dialog made.
    /// </summary>
    public static SettingUI Settings(SceneObject root)
    {
        (var page, var panel) = Dialog(root, "Settings", 380, 250);
        panel.Heading("Sound", 16).Left().At(-166, 54);
        panel.Heading("Look sensitivity", 16).Left().At(-166, 8);
        panel.Caption("Slow").Left().At(-166, -40);
        panel.Caption("Fast").Right().At(166, -40);
        panel.PrimaryButton("OK", "OK", 332, 40, "check").At(0, -86);

        var settings = new SettingUI
        {
            settingUI = page.Owner,
            soundOn = panel.SecondaryButton("MOn", "On", 100, 34, "sound").At(116, 54).Owner,
            soundOff = panel.SecondaryButton("MOff", "Off", 100, 34, "mute").At(116, 54).Owner,
            sensitivity = panel.Slider("Sensitivity", 332).At(0, -18),
            ts = panel.Owner.Require<ScaleTween>(),
        };
        page.Responds(settings.SettingBtnResponse).ClosesOnBackKey("OK");
        return settings;
    }

    public static KeFu Notice(SceneObject root)
    {
        (var page, var panel) = Dialog(root, "Notice", 620, 310);
        panel.Body(NoticeText).Left().Wrapped(270, 180).At(20, 10);
        panel.PrimaryButton("OK", "OK", 270, 36, "check").At(155, -118);

        var picture = panel.Plate(Theme.Well, 294, 192).At(-145, 6)
            .Image("map1", 0, 0, SpriteFit.Cover).Stretched(2);
        var album = picture.Owner.Add(new MapTween { map = picture });
        // Zip pairs the turns with the maps by their order in the catalogue and stops at the
        // shorter list, while a thumb's place and name come from map.index. The two agree only if
        // the catalogue is in index order. Index 0 gives x = -265 and Picture1, and index 4 gives
        // x = -25 and Picture5.
        Action[] turns = [album.MapChange1, album.MapChange2, album.MapChange3, album.MapChange4, album.MapChange5];
        foreach ((var map, var turn) in MapManagerR.All.Zip(turns))
        {
            var thumb = panel.Plate(Theme.Well, 54, 36).At(-265 + 60 * map.index, -118);
            thumb.Image(map.spriteName, 0, 0, SpriteFit.Cover).Stretched(1.5f);
            thumb.AsButton($"Picture{map.index + 1}").Calls(turn);
        }

        var notice = new KeFu { keFuObj = page.Owner };
        page.Responds(notice.KeFuBtnResponse).ClosesOnBackKey("OK");
        return notice;
    }

    /// <summary>
    /// The button that reads Close is named OK, and it is this name that the back key is given.
    /// </summary>
    public static Exchange GiftCode(SceneObject root)
    {
        (var page, var panel) = Dialog(root, "Gift code", 400, 210);
        panel.Icon("gift", 62).Tinted(Theme.Amber).At(-144, 12);
        panel.Body("Click the field and type your code.").Tinted(Theme.Muted).Left().At(-96, 36);
        panel.SecondaryButton("OK", "Close", 170, 40, "back").At(-91, -66);
        panel.PrimaryButton("Exchange", "Redeem", 170, 40, "gift").At(91, -66);

        var exchange = new Exchange
        {
            exchangeObj = page.Owner,
            input = panel.Field("Code", "", 272, LongestCode).At(40, 2).Label,
        };
        page.Responds(exchange.ExchangeBtnResponse).ClosesOnBackKey("OK");
        return exchange;
    }

    /// <summary>
    /// Here the buttons are routed one by one as they are made, in place of a call to Responds for
    /// the page. Exit is handed the Rate and Exit buttons as objects.
    /// </summary>
    public static Exit Quit(SceneObject root)
    {
        (var page, var panel) = Dialog(root, "Quit Cedar?", 400, 240);
        panel.Body("Your coins, guns and levels are saved.", 14).At(0, 52);
        panel.Caption("More from the makers").At(0, 16);
        panel.SecondaryButton("Game1", "Alder", 172, 32, "more").At(-90, -14).Routed();
        panel.SecondaryButton("Game2", "Birch", 172, 32, "more").At(90, -14).Routed();
        panel.SecondaryButton("Close", "Stay", 112, 40, "back").At(-120, -80).Routed();
        page.ClosesOnBackKey("Close");
        return new Exit
        {
            exitObj = page.Owner,
            rate = panel.SecondaryButton("Rate", "Rate", 112, 40, "rate").At(0, -80).Routed().Owner,
            exit = panel.PrimaryButton("Exit", "Quit", 112, 40, "power").At(120, -80).Routed().Owner,
            ts = panel.Owner.Require<ScaleTween>(),
        };
    }

    private static (Canvas Page, Box Panel) Dialog(SceneObject root, string title, float width, float height)
    {
        // The title also names the page's object, so a new wording renames that object too.
        var page = root.Page(title, CanvasOrder.Dialog).Hidden();
        return (page, page.Dialog(title, width, height));
    }
}
