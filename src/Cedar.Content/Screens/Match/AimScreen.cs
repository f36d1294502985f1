/*
 * Builds the steering canvas of a match and the components that work it. Add lays out the minimap
 * if there is a plan, then the stick, then the crosshair, and returns a MoveR that refers to stick
 * and crosshair. The minimap stands apart: its component lives on its own window and MoveR knows
 * nothing of it.
 */
using Cedar.Content.Maps;
using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Player;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Match;

/// <summary>The layout of the canvas that the player steers by: crosshair, stick and minimap.</summary>
public static class AimScreen
{
    /// <summary>
    /// Length and width are in units, but the gap is a fraction of the arm's length, because it is
    /// used as a pivot.
    /// </summary>
    private const float ArmLength = 7, ArmWidth = 2, ArmGap = 0.6f;

    private static readonly BoxStyle Arm = new(Color.White) { Halo = Color.Black, HaloWidth = 1.8f };
    private static readonly BoxStyle Mark = new(Color.White) { Radius = 1000, Border = Color.Hex(0x000000, 0.8f) };

    /// <summary>Returns the component that works the stick, for the object tagged "Games".</summary>
    public static MoveR Add(SceneObject root, MapPlan? plan)
    {
        // One order below CanvasOrder.Page, which keeps the controls behind pages of that order.
        var page = root.Page("Canvas", CanvasOrder.Page - 1);
        if (plan is not null)
            AddMinimap(page, plan);

        // Starts hidden, and the knob with it, being its child.
        var ring = page.Plate(Theme.Disc, 110, 110).Named("Stick").At(Anchor.BottomLeft, 120, 170).Hidden();
        var knob = ring.Plate(Theme.Knob, 42, 42);
        knob.Alpha = 0.7f;
        // The joystick and the crosshair's component are already on their objects, but the MoveR
        // itself is not in the scene until the caller adds it.
        return new MoveR
        {
            leftJoystick = knob.Owner.Add(new Joystick()),
            joyStickBg = ring,
            joyStick = knob,
            arm = AddCrosshair(page),
        };
    }

    private static ArmR AddCrosshair(Canvas page)
    {
        var centre = page.Group("Arms");
        centre.Owner.Tag = Tags.Arms;

        Graphic ArmAt(float width, float height, float pivotX, float pivotY)
        {
            var arm = centre.Plate(Arm, width, height);
            // A pivot below 0 or above 1 lies outside the arm. At -0.6 or 1.6 of a 7-unit arm, the
            // arm begins 0.6 * 7 = 4.2 units from the centre, on one side or the other.
            arm.Pivot = new Vector2(pivotX, pivotY);
            return arm;
        }

        // ArmR gets an ordered list: the two upright arms, then the two level ones, each next to
        // its opposite.
        return centre.Owner.Add(new ArmR
        {
            arms =
            [
                ArmAt(ArmWidth, ArmLength, 0.5f, -ArmGap), ArmAt(ArmWidth, ArmLength, 0.5f, 1 + ArmGap),
                ArmAt(ArmLength, ArmWidth, 1 + ArmGap, 0.5f), ArmAt(ArmLength, ArmWidth, -ArmGap, 0.5f),
            ],
        });
    }

    private static void AddMinimap(Canvas page, MapPlan plan)
    {
        // The minimap sizes itself for a phone; in a window two thirds of that is plenty.
        var corner = page.Group("Minimap").At(Anchor.TopRight, -6, 11);
        // The scale reaches all that is in the group, so an 11-unit mark comes out about 7.3 units
        // wide.
        corner.Transform.LocalScale = new Vector3(0.66f);

        // A round clip, so the plan and the marks, which are children of this window, end at the
        // circle's edge.
        var window = corner.Child("Window", new ClipPanel { Round = true, Pivot = Vector2.UnitX });
        window.With(new AdjustMinMap { rect = window });
        window.Block(Theme.Ink).Stretched();
        var picture = window.Child(
            "Plan", new Sprite { Picture = plan.Picture, Fit = SpriteFit.Stretch, Alpha = 0.9f });
        var rim = new BoxStyle(Color.Clear) { Radius = 1000, Border = Theme.Paper.WithAlpha(0.6f), BorderWidth = 2.5f };
        window.Plate(rim).Stretched();
        window.Icon("pointer", 18).Tinted(Theme.Amber);
        // Comes last because it takes the window and the picture made above. The picture and its
        // bounds come from the same plan and must describe the same ground for marks to fall in
        // the right place. MakeMark is a factory: no mark exists until it is called.
        window.With(new Minimap
        {
            Window = window,
            Plan = picture,
            PlanBounds = plan.Area,
            Range = 55,
            // Later kinds are drawn over earlier ones: a guard standing on his hostage must not hide him.
            Marked =
            [
                (Tags.Crystal, Color.Hex(0x59E3FF)), (Tags.Medical, Color.White), (Tags.BombBreak, Theme.Amber),
                (Tags.Gangsters, Color.Hex(0xFF3B2A)), (Tags.Hostage, Theme.Good),
            ],
            MakeMark = () => window.Plate(Mark, 11, 11),
        });
    }
}
