using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The theme's buttons. The name is the button's command word; its children are "Label" and "Icon".</summary>
public static class UiButtons
{
    /// <summary>Makes any widget a button.</summary>
    public static Button AsButton(this Widget widget, string name) => widget.Named(name).Owner.Add(new Button());

    /// <summary>The amber button: one to a panel.</summary>
    public static Button PrimaryButton(
        this Component parent, string name, string text, float width, float height = 36, string? icon = null) =>
        parent.Plate(Theme.Primary, width, height).Lettered(text, icon, Theme.Ink, Theme.Ink).AsButton(name);

    public static Button SecondaryButton(
        this Component parent, string name, string text, float width, float height = 36, string? icon = null) =>
        parent.Plate(Theme.Tile, width, height).Lettered(text, icon, Theme.Paper, Theme.Amber).AsButton(name);

    /// <summary>A square steel button with an icon alone.</summary>
    public static Button IconButton(this Component parent, string name, string icon, float size = 36)
    {
        var plate = parent.Plate(Theme.Tile, size, size);
        plate.Icon(icon, size * 0.56f).Tinted(Theme.Paper);
        return plate.AsButton(name);
    }

    /// <summary>A round, see-through button for the HUD, with the key that works it at its lower left.</summary>
    public static Button RoundButton(this Component parent, string name, string icon, float size, string? key = null)
    {
        var disc = parent.Plate(Theme.Disc, size, size);
        disc.Icon(icon, size * 0.58f);
        if (key is not null)
            disc.KeyHint(key).At(-size * 0.36f, -size * 0.38f);
        return disc.AsButton(name);
    }

    /// <summary>A tab of a top bar. Its hidden child "Mark" is shown while its page is open.</summary>
    public static Button Tab(
        this Component parent, string name, string text, string icon, float width = 100, float height = 50)
    {
        var glow = new BoxStyle(Theme.Amber with { A = 0 }, Theme.Amber with { A = 0.3f });
        var tab = parent.Group(name, width, height);
        var mark = tab.Plate(glow).Named("Mark").Stretched().Hidden();
        mark.Block(Theme.Amber, 0, 3).At(Anchor.Row(0), 0, 1.5f);
        tab.Block(Theme.Edge with { A = 0.45f }, 1, -24).At(Anchor.Column(0), -2, 0);
        tab.Icon(icon, 17).Tinted(Theme.Muted).At(0, 10);
        tab.Heading(text, 14).Sized(width - 12).At(0, -10);
        return tab.AsButton(name);
    }

    /// <summary>The cross in the top-right corner of a panel.</summary>
    public static Button CloseButton(this Component panel, string name) =>
        panel.IconButton(name, "close", 26).At(Anchor.TopRight, -24, -21);

    /// <summary>A key's name on a little key cap.</summary>
    public static Box KeyHint(this Component parent, string key)
    {
        var cap = parent.Plate(Theme.KeyCap, MathF.Max(13, 6 + 5 * key.Length), 13).Named("Key");
        cap.Text(key, Theme.Caption with { Size = 9.5f, Tracking = 0.03f }).Tinted(Theme.Ink).Stretched(1);
        return cap;
    }

    private static Box Lettered(this Box plate, string text, string? icon, Color textColor, Color iconColor)
    {
        var height = plate.Size.Y;
        var indent = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
            plate.Icon(icon, height * 0.5f).Tinted(iconColor).At(Anchor.Left, height * 0.55f, 0);
        plate.Heading(text, MathF.Round(height * 0.47f)).Tinted(textColor)
            .Sized(plate.Size.X - indent - 18, height).At(indent / 2, 0);
        return plate;
    }
}
