/*
 * Builds two dialogs about the defense level: a plain upgrade, and one before a match that can
 * also recommend a weapon. Dialog makes what they share, a veiled page with a body that holds a
 * row of parts over one button. DefensePart makes the panel that both show, and returns it with
 * the gauge that holds its changing widgets. Each method then adds what is its own, builds its
 * component and wires the page.
 */
using Cedar.Game.Menus.Tabbed;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>The layouts of the two dialogs that upgrade the defense: panels side by side over one button.</summary>
internal static class UpgradeDialogs
{
    /// <summary>
    /// Inner is the width of a panel's contents, 304, which leaves 18 on either side.
    /// </summary>
    private const float PartWidth = 340, PartHeight = 286, Inner = PartWidth - 36;

    public static UpgradeUI Defense(SceneObject root)
    {
        (var page, var pop, var parts) = Dialog(root, "Upgrade", "Done", "check");
        var dialog = new UpgradeUI { upgradeUI = page.Owner, ts = pop, Gauge = DefensePart(parts).Gauge };
        page.Responds(dialog.QUpgradeDefenseBtnResponse).ClosesOnBackKey("OK");
        // The veil becomes a button only after the page is wired, so Responds does not reach it: a
        // click outside calls ClickOut and not the dialog's response.
        page.Owner.RequireChild("Veil/Outside").Add(new Button()).Calls(dialog.ClickOut);
        return dialog;
    }

    /// <summary>
    /// The two panels are handed over as upgradeObj and tjObj, so that either can be shown without
    /// the other. Side by side they lie at x = -176 and 176, and one alone is moved to the middle
    /// by the row.
    /// </summary>
    public static UpgradeTjUI PreStart(SceneObject root)
    {
        (var page, var pop, var parts) = Dialog(root, "PreStart", "Start match", "play");
        (var defense, var gauge) = DefensePart(parts);
        var advice = parts.Panel("Recommended weapon", PartWidth, PartHeight);
        var stage = advice.Plate(Theme.Stage, Inner, 140).At(0, 23);
        advice.Body("It is on sale on the loadout screen.")
            .Tinted(Theme.Muted).Left().Wrapped(Inner).At(-Inner / 2, -110);

        var dialog = new UpgradeTjUI
        {
            upgradeTjUI = page.Owner,
            ts = pop,
            Gauge = gauge,
            upgradeObj = defense.Owner,
            tjObj = advice.Owner,
            gunSprite = stage.Image("", 288, 108),
            gunName = advice.Title("", 26).Left().At(-Inner / 2, -70),
            price = advice.Figure("", 20).Tinted(Theme.Amber).Right().At(Inner / 2, -70),
        };
        page.Responds(dialog.UpgradeDefenseTjBtnResponse);
        return dialog;
    }

    private static (Canvas Page, Tween Pop, Widget Parts) Dialog(SceneObject root, string name, string ok, string icon)
    {
        var page = root.Page(name, CanvasOrder.Dialog).Hidden();
        page.Veil().Tinted(Theme.Ink.WithAlpha(0.78f)).Layer("Outside").Stretched(Frame.StripHeight);
        // The tween is on the body, so the panels and the button grow together while the veil
        // keeps its size. It is returned because the dialog's component needs it as ts.
        var pop = new ScaleTween { From = 0.85f, Easing = Easing.Pop, Duration = 0.22f };
        var body = page.Group("Body").With(pop);
        body.PrimaryButton("OK", ok, PartWidth, 42, icon).At(0, -160);
        return (page, pop, body.Group("Parts").At(0, 14).With(new CentredRow(gap: 12)));
    }

    /// <summary>
    /// The panel is given no place, because the row in Dialog sets its x. The gauge's labels start
    /// blank, and the arrow at x = 46 is midway between the two levels at -6 and 98.
    /// </summary>
    private static (Box Panel, DefenseGauge Gauge) DefensePart(Widget parts)
    {
        var panel = parts.Panel("Defense level", PartWidth, PartHeight);
        var stage = panel.Plate(Theme.Stage, Inner, 88).At(0, 49);
        stage.Icon("armor3", 76).At(-102, 0);
        stage.Icon("right", 26).At(46, 0);
        panel.SecondaryButton("UpgradeBtn", "Hold to upgrade", Inner, 40, "shield").At(0, -107)
            .With(new UpgradeBtnClick());

        return (panel, new DefenseGauge(
            leftDefenseV: stage.Title("", 50).Shadowed().Sized(60).At(-6, 0),
            rightDefenseV: stage.Title("", 50).Tinted(Theme.Amber).Shadowed().Sized(60).At(98, 0),
            defenseSlider: panel.Bar(Inner, 14).At(0, -42),
            needCoins: panel.Price(17).At(Inner / 2 - 38, -18),
            nd: panel.Body("", 12).Left().Sized(236).At(-Inner / 2, -18),
            tjUpgradeTo: panel.Body("", 12).Tinted(Theme.Muted).Left().At(-Inner / 2, -67),
            Purse: panel.CoinChip(Anchor.TopRight, -66, -21)));
    }
}
