/*
 * Builds the main page, hidden at first, and returns the Menu that holds its movable pieces. Three
 * local functions do the placing: Row and Corner each make one kind of button and pass it to
 * Piece, which wraps it in a holder. Menu's own place constants are thus honoured while the layout
 * is written in plain page positions.
 */
using Cedar.Game.Menus.MapList;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens.MapList;

/// <summary>The layout of the main page: the logo over a column of buttons, and small ones in the corners.</summary>
internal static class MainPage
{
    /// <summary>
    /// Shared by the logo, the play button and the three rows, so that they stay in one column.
    /// </summary>
    private const float ColumnX = -190;
    private const float ColumnWidth = 216;
    private const float RowHeight = 34;

    public static Menu Build(SceneObject root)
    {
        // The page starts hidden, and the tween is set to run when it is shown.
        var page = root.Page("Menu", CanvasOrder.Page + 2).Hidden()
            .With(new AlphaTween { Duration = 0.9f, Easing = Easing.InOut, PlaysWhenShown = true });
        page.Layer("Canvas");
        // Placed without a holder, as Menu gets no reference to it.
        page.IconButton("Exit", "power", 34).Routed().At(Anchor.TopRight, -31, -31);

        // The rules give each piece its local position, so a holder carries that to where the layout wants it.
        SceneObject Piece(Vector2 place, Anchor anchor, float x, float y, Func<Widget, Component> build) =>
            build(page.Group("Holder").At(anchor, x - place.X, y - place.Y)).At(place.X, place.Y).Owner;

        SceneObject Row(Vector2 place, float y, string name, string text, string icon) =>
            Piece(place, Anchor.Centre, ColumnX, y,
                on => on.SecondaryButton(name, text, ColumnWidth, RowHeight, icon).Routed());

        SceneObject Corner(Vector2 place, float x, string name, string text, string icon) =>
            Piece(place, Anchor.BottomRight, x, 46, on => Captioned(on.IconButton(name, icon, 38).Routed(), text));

        // A holder at x - place.X with a piece at place.X inside it adds up to x, whatever the
        // place is; the free coins row thus rests at (-190, -18). Rows are 42 apart and 34 high,
        // which leaves gaps of 8.
        return new Menu
        {
            menuObj = page.Owner,
            TopObj = Piece(Menu.TopPlace, Anchor.Centre, ColumnX, 138, on => on.Image("logo", 360, 102)),
            playObj = Piece(Menu.PlayPlace, Anchor.Centre, ColumnX, 36,
                on => on.PrimaryButton("Play", "Play", ColumnWidth, 54, "play").Routed()),
            freeCoinsObj = Row(Menu.FreeCoinsPlace, -18, "FreeCoins", "Free coins", "video"),
            setObj = Row(Menu.SetPlace, -60, "Set", "Settings", "gear"),
            moreObj = Row(Menu.MorePlace, -102, "More", "More games", "more"),
            gameObj1 = Corner(Menu.GamePlace, -149, "Game1", "Featured", "gift"),
            shareObj = Corner(Menu.SharePlace, -93, "Share", "Share", "share"),
            rateObj = Corner(Menu.RatePlace, -37, "Rate", "Rate", "rate"),
        };
    }

    /// <summary>
    /// The caption is a child of the button, 11 units below its foot, so it travels along when the
    /// button is moved.
    /// </summary>
    private static Button Captioned(Button button, string text)
    {
        button.Caption(text, 10.5f).At(Anchor.Bottom, 0, -11);
        return button;
    }
}
