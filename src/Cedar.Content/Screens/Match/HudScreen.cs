/*
 * Builds the in-match HUD and hands its live parts to the PlayUI component. Add lays out the
 * buttons, the zoom slider and the readings on one page, calling a helper for each cluster that
 * needs more than one widget. The helpers return just the label, sprite, bar, tween or object that
 * PlayUI needs. PlayUI's initialiser collects these references and builds several widgets on the
 * way, and the component joins the root only after that. The scope is the exception in placement:
 * it gets a page of its own, ordered below this one.
 */
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Game.Menus;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Match;

/// <summary>The layout of the HUD. Everything keeps to the edges, and every button shows its key.</summary>
public static class HudScreen
{
    /// <summary>
    /// Shared by the controls along the bottom edge. Switch, Reload, the three item buttons and the
    /// health and ammunition plates take their height above the edge from ItemRow, so one change
    /// moves them together.
    /// </summary>
    private const float ItemSize = 36, ItemRow = 32;
    private const int HintColumns = 3;
    /// <summary>
    /// With three columns the hint plate is 3 * 186 + 6 = 564 wide. Two rows make it 16 + 19 * 2 =
    /// 54 high, and centred at a lift of 84 it reaches from 57 to 111 above the bottom edge.
    /// </summary>
    private const float HintPitch = 186, HintLine = 19, HintLift = 84;

    /// <summary>
    /// Filled row by row, so the first three entries form the top line. A seventh entry would open
    /// a third row and make the plate 73 high instead of 54.
    /// </summary>
    private static readonly (string Key, string Action)[] Hints =
    [
        ("WASD", "Move, when on the ground"), ("Mouse", "Aim"), ("LMB", "Fire"), ("RMB", "Scope"),
        ("Q", "Rifle or side gun"), ("Tab", "Hold to use the pointer"),
    ];

    public static void Add(SceneObject root)
    {
        var hud = root.Page("Hud");
        var hurt = HurtFlash(hud);
        // The start value is set while nothing listens to the slider: Changed is connected further
        // down, once PlayUI exists, so this assignment cannot reach DoCameraFovS.
        var zoom = hud.Slider("ZoomSlider", 130, upright: true).At(266, 0).With(new CameraSliderClick());
        zoom.Value = 0.3f;
        zoom.KeyHint("Wheel").At(0, -86);

        hud.RoundButton("Pause", "pause", 32, "Esc").At(Anchor.TopLeft, 32, -26).Routed();
        hud.RoundButton("FireBtn", "fire", 44, "LMB").At(Anchor.BottomRight, -34, 88).With(new FireBtnClick());
        var scope = hud.RoundButton("Zoom", "zoom", 34, "RMB").At(Anchor.BottomRight, -30, 140).Routed();
        hud.RoundButton("Jump", "jump", 34, "Space").At(Anchor.BottomLeft, 36, 78).Routed();
        hud.RoundButton("Crouch", "crouch", 34, "C").At(Anchor.BottomLeft, 82, 78).Routed();
        // Switch and Reload are 46 apart. Reload ends 150 from the right edge, and the ammunition
        // plate, 126 wide and centred at 77, begins at 140, which leaves a gap of 10.
        hud.RoundButton("SwitchBtn", "switch", ItemSize, "Q").At(Anchor.BottomRight, -214, ItemRow).Routed();
        hud.RoundButton("ReloadBtn", "reload", ItemSize, "R").At(Anchor.BottomRight, -168, ItemRow).Routed();

        var kit = ItemButton(hud, "MedicalBtn", "kit", "H", x: 222);
        var grenade = ItemButton(hud, "GenageBtn", "frag", "G", x: 276);
        var decoy = ItemButton(hud, "Decoy", "bait", "E", x: 330);
        // A dark disc laid over the whole decoy button. Radial filling lets it cover a sector of
        // any size, and the partial alpha keeps the icon readable below it; PlayUI receives it as
        // eggCool.
        var cooling = decoy.Button.Plate(Theme.Disc with { From = Theme.Ink, To = Theme.Ink }).Stretched();
        (cooling.FillMode, cooling.Alpha) = (FillMode.Radial, 0.55f);
        var ammunition = Ammunition(hud);

        // Wider than the other rows because it holds a caption as well as a figure. The figure is
        // limited to 36, and the caption is added in the initialiser below by going from this
        // label to its parent's Box, so the chip must keep its label directly under that box.
        var task = Row(hud, "hostage", line: 2, width: 136).Sized(36);
        // Many of these assignments also create the widget they assign, such as the scope page,
        // the hint plate and the health bar. Deleting one therefore removes something from the
        // screen as well as a reference.
        var play = new PlayUI
        {
            playUI = hud.Owner,
            slight = Scope(root),
            cameraFovS = zoom,
            sniperShot = scope.Plate(new BoxStyle(Color.Clear) { Radius = 1000, Border = Theme.Amber })
                .Stretched(-2).Owner,
            snperIcon = hud.Plate(Theme.Knob with { HaloWidth = 1.5f }, 2, 2).Tinted(Theme.Amber).Owner,
            ydPanel = Hint(hud),
            gunClip = ammunition.Count,
            clipSS = ammunition.Icon,
            medicalCount = kit.Count,
            medicalSS = kit.Icon,
            gCount = grenade.Count,
            gSS = grenade.Icon,
            eggCount = decoy.Count,
            eggSS = decoy.Icon,
            eggCool = cooling,
            coinsCount = hud.CoinChip(Anchor.TopLeft, 106, -26),
            killCount = Row(hud, "skull", line: 0),
            curLevel = Row(hud, "flag", line: 1),
            task = task,
            taskname = task.Owner.Parent!.Require<Box>().Caption("").Left().At(Anchor.Left, 30, 0),
            leftTime = hud.Chip("clock", 76, Anchor.Top, 0, -26),
            bloodSlider = Health(hud),
            bloodTweenAlpha = hurt,
            curTjWeapon = (int)GUNS.AK47,
            RecommendButton = Offer(hud),
        };
        // The handler is a method of the new component, so it can be connected only now. Adding
        // the component comes last, when its references and this link are in place.
        zoom.Changed += play.DoCameraFovS;
        root.Add(play);
    }

    /// <summary>One of the readings down the left edge.</summary>
    private static Label Row(Canvas hud, string icon, int line, float width = 84) =>
        hud.Chip(icon, width, Anchor.TopLeft, 14 + width / 2, -64 - 30 * line);

    /// <summary>
    /// Makes a round button with a small count in its lower right corner. The sprite is not
    /// returned by RoundButton, so it is looked up as the child named "Icon"; a renamed child would
    /// break the lookup. The count starts blank, for PlayUI to fill.
    /// </summary>
    private static Item ItemButton(Canvas hud, string name, string icon, string key, float x)
    {
        var button = hud.RoundButton(name, icon, ItemSize, key).At(Anchor.BottomLeft, x, ItemRow).Routed();
        var count = button.Plate(Theme.Well, 22, 14).At(16, -13).Figure("", 12).Sized(20);
        return new Item(button, button.Owner.RequireChild("Icon").Require<Sprite>(), count);
    }

    /// <summary>
    /// Gives ammunition the same Item shape as the kit, grenade and decoy, though its button is a
    /// wide plate. Here the figure stands beside the icon instead of on a badge.
    /// </summary>
    private static Item Ammunition(Canvas hud)
    {
        var button = hud.Plate(Theme.Glass, 126, 38).At(Anchor.BottomRight, -77, ItemRow)
            .AsButton("ClipCount").Routed();
        button.KeyHint("B").At(Anchor.BottomLeft, 3, 4);
        // The order must follow the Item record: button, icon, count.
        return new Item(
            button,
            button.Icon("ammo", 24).At(Anchor.Left, 23, 0),
            button.Figure("", 25).Right().Sized(78).At(Anchor.Right, -11, 0));
    }

    private static ProgressBar Health(Canvas hud)
    {
        // The plate runs from 14 to 190 from the left edge, and the first item button begins at
        // 204. Inside it the heart ends at 31 and the bar covers 39 to 165, so a longer bar would
        // run into the heart.
        var plate = hud.Plate(Theme.Glass, 176, 38).At(Anchor.BottomLeft, 102, ItemRow);
        plate.Icon("heart", 20).Tinted(Theme.Bad).At(Anchor.Left, 21, 0);
        return plate.Bar(126, 13, Theme.Good).At(Anchor.Right, -74, 0);
    }

    /// <summary>
    /// Returns the button's object, which PlayUI holds as RecommendButton. The picture is fixed
    /// here to the AK47, matching the curTjWeapon set in Add; change both together.
    /// </summary>
    private static SceneObject Offer(Canvas hud)
    {
        var button = hud.Plate(Theme.Glass, 88, 32).At(Anchor.TopRight, -68, -150).AsButton("RecommandWP").Routed();
        button.Image("1AK47", 62, 26).At(-9, 0);
        button.Icon("cart", 13).Tinted(Theme.Amber).At(Anchor.Right, -12, 0);
        button.KeyHint("Tab").At(Anchor.BottomLeft, 6, 1);
        return button.Owner;
    }

    // Low in the middle, between the buttons of the bottom row and the stick: clear of the crosshair's height, where
    // the enemies are, and of every control.
    private static SceneObject Hint(Canvas hud)
    {
        // Integer division rounded up, so that a part-filled row still gets its height: 6 hints
        // give 8 / 3 = 2 rows, and 7 would give 9 / 3 = 3.
        var rows = (Hints.Length + HintColumns - 1) / HintColumns;
        var plate = hud.Plate(Theme.Glass, HintColumns * HintPitch + 6, 16 + HintLine * rows)
            .At(Anchor.Bottom, 0, HintLift);
        // The remainder picks the column and the quotient the row. Index 4, the Q hint, gets
        // column 1 and row 1, hence x = 186 and y = -17 - 19 = -36; its key goes at 214 and its
        // text at 240.
        foreach ((var index, (var key, var action)) in Hints.Index())
        {
            (float x, float y) = (HintPitch * (index % HintColumns), -17 - HintLine * (index / HintColumns));
            plate.KeyHint(key).At(Anchor.TopLeft, x + 28, y);
            plate.Caption(action, 11).Tinted(Theme.Paper).Left().Sized(128).At(Anchor.TopLeft, x + 54, y);
        }

        return plate.Owner;
    }

    /// <summary>The lens, on a canvas under the rest of the HUD, with black on every side of it.</summary>
    internal static SceneObject Scope(SceneObject root)
    {
        const float Lens = Canvas.LayoutHeight, Surround = 2000;
        var page = root.Page("Scope", CanvasOrder.Page - 2);
        page.Image("scope", Lens, Lens);
        foreach (float side in new[] { -1, 1 })
        {
            // Half the lens plus half the surround would make the edges just touch; taking 1 off
            // makes each block overlap the lens by one unit, so no bright seam can show. The side
            // blocks are as tall as the surround and fill the corners, so those above and below
            // need only the lens's width.
            var offset = side * ((Lens + Surround) / 2 - 1);
            page.Block(Color.Black, Surround, Surround).At(offset, 0);
            page.Block(Color.Black, Lens, Surround).At(0, offset);
        }

        return page.Owner;
    }

    /// <summary>Spatters all round the view: the rig turns them at random, so they must not seem to point.</summary>
    private static AlphaTween HurtFlash(Canvas hud)
    {
        // The group starts hidden and is hidden again whenever the fade finishes. The tween is
        // what the caller gets, so PlayUI can run the flash without knowing the pictures in it.
        var fade = new AlphaTween { From = 1, To = 0, Duration = 0.9f, Easing = Easing.InOut };
        var flash = hud.Group("Hurt").With(fade).Hidden();
        flash.Image("hurt", 150, 150).At(10, 195);
        flash.Image("hurt", 120, 120).At(-180, -95).Transform.LocalRotation = Quaternion.FromEuler(0, 0, 110);
        flash.Image("hurt", 135, 135).At(170, -125).Transform.LocalRotation = Quaternion.FromEuler(0, 0, 230);
        fade.Finished += () => flash.Hidden();
        return fade;
    }

    /// <summary>
    /// Groups what a helper must return for one item, so that Add can pass the icon and the count
    /// to PlayUI and still draw on the button.
    /// </summary>
    private sealed record Item(Button Button, Sprite Icon, Label Count);
}
