/*
 * Builds the large house ads as two canvases per orientation: one with the "More games" panel, one
 * with the rewarded panel and the single-game panel. Each panel starts in Frame, which returns a
 * hidden outer widget and passes out the visible ground inside it. TwoGames adds two cards and a
 * footer to that, and its callers fill the footer's right end. Panels stay inactive until
 * something activates them, and their parts are identified by object names, so renaming one can
 * break a lookup.
 */
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.Promotion;

/// <summary>The three full-screen house panels, each for a wide and for a tall screen.</summary>
internal static class HousePanels
{
    private const float Margin = 16;
    private const float HeaderHeight = 52;
    private const float FooterHeight = 80;
    private const float CardInset = 6;
    private const float CardStripHeight = 44;

    /// <summary>
    /// One style serves both the track and the moving part of the count-down; Tinted gives each its
    /// colour.
    /// </summary>
    private static readonly BoxStyle Ring = new(Color.Clear) { Radius = 1000, Border = Color.White, BorderWidth = 4 };

    public static void Register()
    {
        // The first letter of the shape's name ends the template name, as in
        // "SelfAds/MoreAdsCanvasH". Each pass has its own shape variable, so the builders, which
        // run later, keep the right one.
        foreach (var shape in (Shape[])[new("Horizontal", 344, 2, 1), new("Vertical", 412, 1, 1.06f)])
        {
            SdkContent.Template($"SelfAds/MoreAdsCanvas{shape.Name[0]}", () => MoreCanvas(shape));
            SdkContent.Template($"SelfAds/FullAdsCanvas{shape.Name[0]}", () => FullCanvas(shape));
        }
    }

    private static Canvas MoreCanvas(Shape shape)
    {
        var canvas = Ui.Page("MoreAdsCanvas", CanvasOrder.FullScreenAd);
        var panel = TwoGames(canvas, "MoreSelfAdsPanel", "More games", shape, out var ground);
        ground.SecondaryButton("BtnExit", "Quit Cedar", 150, 38, "power")
            .At(Anchor.BottomRight, -Margin - 75, FooterHeight / 2);
        panel.CloseButton("BtnClose");
        return canvas;
    }

    private static Canvas FullCanvas(Shape shape)
    {
        var canvas = Ui.Page("FullAdsCanvas", CanvasOrder.FullScreenAd);
        Rewarded(canvas, shape);
        Centre(canvas, shape);
        return canvas;
    }

    /// <summary>
    /// The name "BtnClose" occurs twice under this panel, on the corner button and on "Leave" in
    /// the confirm window, and "ImgCountDown" is both the notice and the ring inside it. A search
    /// has to go by parent as well as by name.
    /// </summary>
    private static void Rewarded(Canvas canvas, Shape shape)
    {
        var panel = TwoGames(canvas, "FullSelfAdsPanel", "Free coins", shape, out var ground);

        // The count-down lies over this, and uncovers it when it has run out.
        var earned = Notice(ground, "Reward earned", "Close to collect your coins", Theme.Good);
        earned.Icon("check", 28).Tinted(Theme.Good).At(Anchor.Left, 30, 0);

        // Hung on the panel rather than on the ground, so it comes after the ground and covers the
        // earned notice, which Notice puts in the same spot.
        var countDown = Notice(panel, "Keep watching", "Your coins are on their way", Theme.Amber)
            .Named("ImgCountDown");
        var track = countDown.Plate(Ring, 42, 42).Named("ImgCountDownBg").Tinted(Theme.Edge).At(Anchor.Left, 30, 0);
        track.Plate(Ring).Named("ImgCountDown").Tinted(Theme.Amber).Stretched().FillMode = FillMode.Radial;
        countDown.Figure().Named("TxtCountDown").At(Anchor.Left, 30, 0);

        // Copies the size, anchor and offset of the close button to an empty button added after
        // it, so that "CloseDisable" covers it exactly and follows if its place changes.
        var close = panel.CloseButton("BtnClose").Area;
        panel.Group("", close.Size.X, close.Size.Y).At(close.Anchor, close.Offset.X, close.Offset.Y)
            .AsButton("CloseDisable");

        var confirm = panel.Layer("ImgConfirmWindow").Hidden();
        WideVeil(confirm);
        var window = confirm.Panel("Leave without your coins?", 380, 170).Named("ImgBg");
        window.Body("The reward is paid only when the count-down has run out.", 14).Wrapped(330).At(0, 5);
        window.SecondaryButton("BtnClose", "Leave", 150).At(Anchor.Bottom, -92, 34);
        window.PrimaryButton("BtnResume", "Keep watching", 180).At(Anchor.Bottom, 82, 34);
    }

    private static void Centre(Canvas canvas, Shape shape)
    {
        const float coverWidth = 480, stripHeight = 70;
        // The cover is 270 high, so the card is 492 by 270 + 6 + 70 = 346. With the margins and
        // the header the panel becomes 524 by 414.
        var card = new Vector2(coverWidth + 2 * CardInset, AdMarks.CoverHeight(coverWidth) + CardInset + stripHeight);
        var size = card + new Vector2(2 * Margin, HeaderHeight + Margin);
        var panel = Frame(canvas, "FullCenterSelfAdsPanel" + shape.Name, "From the makers of Cedar", size, out _);
        // One column means the tall screen, where the panel is enlarged to 1.4.
        panel.Transform.LocalScale = new Vector3(shape.Columns == 1 ? 1.4f : 1);

        var plate = panel.Plate(Theme.Tile, card.X, card.Y).At(Anchor.Bottom, 0, Margin + card.Y / 2);
        plate.GameCover("Img", coverWidth, CardInset);
        plate.GameIcon(52).At(Anchor.BottomLeft, 36, stripHeight / 2);
        plate.Heading("").Named("TxtName").Left().Sized(250).At(Anchor.BottomLeft, 72, 44);
        plate.Caption("Tambrel Games").Left().At(Anchor.BottomLeft, 72, 23);
        plate.GetItPlate(140, 38).At(Anchor.BottomRight, -84, stripHeight / 2);
        plate.AsButton("BtnGame1");
        panel.CloseButton("BtnClose");
    }

    private static Widget TwoGames(Canvas canvas, string name, string title, Shape shape, out Box ground)
    {
        var coverWidth = shape.CardWidth - 2 * CardInset;
        var card = new Vector2(shape.CardWidth, AdMarks.CoverHeight(coverWidth) + CardInset + CardStripHeight);
        var cell = card + new Vector2(Margin);
        // A cell is a card plus one gap. Wide: cards of 344 by 237 give 2 * 360 + 16 = 736 by 253
        // + 116 = 369. Tall: cards of 412 by 275 give 444 by 2 * 291 + 116 = 698. The height takes
        // one margin off because no gap follows the last row. The integer division 2 / Columns
        // yields the row count only for one or two columns.
        var size = cell * new Vector2(shape.Columns, 2 / shape.Columns)
            + new Vector2(Margin, HeaderHeight + FooterHeight - Margin);
        var panel = Frame(canvas, name + shape.Name, title, size, out ground);
        panel.Transform.LocalScale = new Vector3(shape.Scale);

        for (var i = 0; i < 2; i++)
        {
            var (row, column) = Math.DivRem(i, shape.Columns);
            // Cards are placed by their centres, hence the half sizes; y is up, so going down the
            // panel is negative. The second card goes to the right with two columns and below with
            // one.
            var plate = ground.Plate(Theme.Tile, card.X, card.Y).At(
                Anchor.TopLeft, Margin + card.X / 2 + column * cell.X, -HeaderHeight - card.Y / 2 - row * cell.Y);
            plate.GameCover("Img", coverWidth, CardInset);
            plate.Caption("Tambrel Games").Left().At(Anchor.BottomLeft, 12, CardStripHeight / 2);
            plate.GetItPlate(112, 30).At(Anchor.BottomRight, -66, CardStripHeight / 2);
            plate.AsButton($"BtnGame{i + 1}");
        }

        HouseButtons.Icon(panel.Owner.AddChild("BtnSelfAd"), 54).At(Anchor.BottomLeft, Margin + 29, FooterHeight / 2);
        ground.Heading("Also try", 16).Left().At(Anchor.BottomLeft, Margin + 68, FooterHeight / 2 + 9);
        ground.Caption("Free to play").Left().At(Anchor.BottomLeft, Margin + 68, FooterHeight / 2 - 9);
        return panel;
    }

    /// <summary>
    /// A hidden panel object, with a veil and the titled ground "ImgBg". It comes up over whatever the player was
    /// doing, so it takes no press until it has been seen.
    /// </summary>
    private static Widget Frame(Canvas canvas, string name, string title, Vector2 size, out Box ground)
    {
        var panel = canvas.Group(name, size.X, size.Y).Hidden()
            .With(new AlphaTween { From = 0.25f, To = 1, Duration = 0.15f, PlaysWhenShown = true })
            .With(new ClickGuard());
        // The veil must come before the ground, or it would cover it. Its margin of -4000 makes it
        // 8000 wider and higher than the panel, 4000 past each edge.
        WideVeil(panel);
        ground = panel.Panel(title, size.X, size.Y).Named("ImgBg");
        // Keeps the opaque banner colours but restores the cut and halo of a normal panel, which
        // BannerGround reduces for small plates.
        ground.Style = AdMarks.BannerGround with { Cut = Theme.Panel.Cut, HaloWidth = Theme.Panel.HaloWidth };
        ground.AdTag().At(Anchor.TopRight, -58, -21);
        return panel;
    }

    // A panel's object is only as large as its ground, so its veil reaches far past it.
    private static void WideVeil(Widget parent) => parent.Veil().Stretched(-4000);

    private static Box Notice(Widget parent, string heading, string sentence, Color color)
    {
        // The offset of 123 is half the width, so the right edge stays one margin from the
        // panel's. Texts start at 60 to leave room for the icon or ring that the caller centres at
        // 30.
        var plate = parent.Plate(new BoxStyle(Theme.Ink) { Cut = 6, Border = Theme.Edge }, 246, 56)
            .At(Anchor.BottomRight, -Margin - 123, FooterHeight / 2);
        plate.Heading(heading, 17).Tinted(color).Left().At(Anchor.Left, 60, 9);
        plate.Body(sentence, 11.5f).Tinted(Theme.Muted).Left().At(Anchor.Left, 60, -11);
        return plate;
    }

    /// <summary>How the two cards lie for one orientation.</summary>
    private sealed record Shape(string Name, float CardWidth, int Columns, float Scale);
}
