/*
 * Builds the widgets of the weapon tab under a given sheet and ties them to a WeaponUI, which
 * holds the references that change with the chosen gun. Build makes the fixed pieces at once,
 * calling TypeButton and Star once per index, but passes Row and Flash as methods to templates.
 * The owned, locked and equipped pieces share the same slots along the foot of the panel, so their
 * positions must be changed together.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Menus;
using Cedar.Game.Menus.Tabbed;
using Cedar.Game.Player.Effects;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Tabbed;

/// <summary>
/// The layout of the weapon tab: the types across the top, the list on the left, the chosen gun beside it.
/// </summary>
internal static class WeaponTab
{
    private const float BodyHeight = 322, RowWidth = 176, RowHeight = 70;
    private const float StatWidth = 168, StatX = 184;
    /// <summary>
    /// Heights from the panel's centre. A 38-high button at -128 ends at -147, 14 above the panel's
    /// foot at -161; the slots at x = -182 and 182 leave the same 14 at the sides (182 + 86 = 268
    /// of 282).
    /// </summary>
    private const float ActionWidth = 172, ActionY = -128, FigureY = -90;

    /// <summary>
    /// Matched by index with WeaponUI.Types, so both need the same order. TypeButton's spacing also
    /// counts on eight names.
    /// </summary>
    private static readonly string[] TypeNames =
        ["All", "Heavy", "Rifle", "Shotgun", "Sniper", "Handgun", "Main", "Sub"];

    // White, so that the rules' tint says which one is chosen.
    private static readonly BoxStyle Light = new(Color.Hex(0xB4C8DC, 0.2f), Color.Hex(0xB4C8DC, 0.42f))
    {
        Cut = 6,
        Border = Color.Hex(0xDDE8F2, 0.55f),
        BorderWidth = 1.2f,
    };

    public static WeaponUI Build(Widget sheet)
    {
        (var view, var rows) = sheet.Plate(Theme.Panel, 204, BodyHeight)
            .At(Anchor.BottomLeft, 102, BodyHeight / 2).ScrollList(RowWidth + 2, BodyHeight - 20, -3, 0);
        var panel = sheet.Panel(564, BodyHeight).At(Anchor.BottomRight, -282, BodyHeight / 2);
        var stage = panel.Plate(Theme.Stage, 352, 212).At(-92, 41);

        (var power, var damage) = panel.StatBar("Damage", StatWidth, StatX, 132);
        (var rate, var interval) = panel.StatBar("Shot interval", StatWidth, StatX, 90);
        (var speed, var reload) = panel.StatBar("Reload time", StatWidth, StatX, 48);
        (var size, var capacity) = panel.StatBar("Clip capacity", StatWidth, StatX, 6);
        panel.Caption("Upgrade level").Left().At(StatX - StatWidth / 2, -32);

        var owned = panel.Group("Upgrades").At(-182, 0);
        // The button's own text is blank because upgradeTo and maxedLv, built later at the same
        // height, supply the words over it.
        owned.PrimaryButton("Upgrade", "", ActionWidth, 38, "plus").At(0, ActionY);
        panel.SecondaryButton("ClipSprite", $"Buy {Shop.Bundle} clips", ActionWidth, 38, "ammo").At(0, ActionY);
        // Takes the same place as the Equip button below, so the two would overlap if shown
        // together.
        var equipped = panel.Plate(Theme.Well with { Border = Theme.Good.WithAlpha(0.5f) }, ActionWidth, 38)
            .At(182, ActionY);
        equipped.Heading("Equipped", 18).Tinted(Theme.Good);

        // Initialisers run from top to bottom and each builder adds a child as it runs, so their
        // order here is also the order of the children.
        var tab = new WeaponUI
        {
            weaponObj = sheet.Owner,
            weapon = new Template(Row),
            wpParent = rows.Owner,
            uiScrollView = view,
            wpTypeSprites = [.. TypeNames.Select((name, index) => TypeButton(sheet, name, index))],

            selectedWp = stage.Image("", 336, 126).At(0, -10),
            wpName = stage.Title("", 28).Left().Shadowed().At(Anchor.TopLeft, 14, -22),
            damage = damage,
            fRate = interval,
            reload = reload,
            clipCapacity = capacity,
            Bars = new GunBars(power, rate, speed, size),
            clipSize = stage.Chip("ammo", 70, Anchor.TopRight, -45, -22),
            ClipPrice = panel.Price(17).At(-62, FigureY),

            unlockPrice = LockedNotice(panel),
            upgradeTo = owned.Heading("", 16).Tinted(Theme.Ink).Sized(128).At(14, ActionY),
            upgradePrice = owned.Price(17).At(-62, FigureY),
            maxedLv = owned.Heading("Top level", 16).Tinted(Theme.Ink).At(14, ActionY),
            lvs = [.. Enumerable.Range(0, WeaponR.TopLevel).Select(index => Star(stage, index))],
            attackSlider = panel.Bar(StatWidth, 7, Theme.Good).At(StatX, -46),
            upgradeEf = new Template(Flash),
            equipBtn = panel.SecondaryButton("Equip", "Equip", ActionWidth, 38, "check").At(182, ActionY).Owner,
            equip = equipped.Owner,
        };
        sheet.Responds(tab.WeaponBtnResponse);
        return tab;
    }

    private static Box TypeButton(Widget sheet, string name, int index)
    {
        // Adding one gap before dividing lets eight buttons and seven gaps fill the frame: the
        // first centre, at -3.5 steps, puts its left edge at minus half of Frame.Width.
        const float Step = (Frame.Width + 6) / 8;
        var ground = sheet.Plate(new BoxStyle(Theme.Ink.WithAlpha(0.92f)) { Cut = 6 }, Step - 6, 30)
            .At(Anchor.Top, Step * (index - 3.5f), -15);
        var light = ground.Plate(Light).Stretched();
        light.Heading(name, 14);
        light.AsButton(WeaponUI.Types[index].Button);
        // Returns the light plate, not the dark ground, so a tint on it leaves the ground as it
        // is.
        return light;
    }

    private static SceneObject Row()
    {
        // Hangs the row from its parent's top edge: -70 / 2 - 1 = -36 leaves one unit above it.
        var row = Frame.Loose(new Box { Style = Light }).Sized(RowWidth, RowHeight).At(0, -RowHeight / 2 - 1);
        row.Image("", 144, 54).Named("GunSprite").At(4, -6);
        row.Heading("", 12).Named("Name").Left().Shadowed().At(Anchor.TopLeft, 9, -11);
        row.Icon("lock", 13).Named("Lock").Tinted(Theme.Amber).At(Anchor.TopRight, -12, -12);
        // The row has no reference to the tab, so the static one is read at each press; while that
        // is null, a press does nothing.
        return row.AsButton("Weapon").Responds(() => WeaponUI.weaponUIScript?.WeaponBtnResponse()).Owner;
    }

    /// <summary>
    /// Returns the filled star, a child of the empty one, so hiding it leaves the outline. Index 4
    /// stands at 22 + 23 * 4 = 114.
    /// </summary>
    private static SceneObject Star(Box stage, int index) =>
        stage.Icon("star_empty", 20).At(Anchor.BottomLeft, 22 + 23 * index, 19).Icon("star", 20).Owner;

    /// <summary>Stands where the upgrade and the equip button would be. Returns the price.</summary>
    private static Label LockedNotice(Box panel)
    {
        var notice = panel.Group("Locked");
        var plate = notice.Plate(Theme.Well, ActionWidth, 38).At(-182, ActionY);
        plate.Icon("lock", 18).Tinted(Theme.Muted).At(Anchor.Left, 21, 0);
        plate.Heading("Locked", 18).Tinted(Theme.Muted).At(10, 0);
        notice.Body("Guns from the sniper and mission stores work here too.", 11).Tinted(Theme.Muted)
            .Left().Wrapped(ActionWidth).At(182 - ActionWidth / 2, ActionY);
        // The same spot as upgradePrice, whose group is already shifted: -182 - 62 = -244.
        return notice.Price(17).At(-244, FigureY);
    }

    /// <summary>A star that swells and fades over the gun.</summary>
    private static SceneObject Flash()
    {
        // Shared by both tweens and the DestroyEffect, so that the object's lifetime matches the
        // animation.
        const float Seconds = 0.7f;
        var flash = Frame.Loose(new Widget()).With(new DestroyEffect { duration = Seconds });
        flash.Icon("star", 70).At(14, 16)
            .With(new ScaleTween { From = 0.4f, To = 2.6f, Duration = Seconds, PlaysWhenShown = true })
            .With(new AlphaTween { From = 1, To = 0, Duration = Seconds, PlaysWhenShown = true });
        return flash.Owner;
    }
}
