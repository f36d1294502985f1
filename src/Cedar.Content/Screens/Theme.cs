using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The one look of every screen: dark steel plates, an amber accent and condensed capitals.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0A0E13);
    public static readonly Color Steel = Color.Hex(0x1A232D);
    public static readonly Color Edge = Color.Hex(0x4A5D70);
    public static readonly Color Amber = Color.Hex(0xFFB226);
    public static readonly Color Paper = Color.Hex(0xEDF2F6);
    public static readonly Color Muted = Color.Hex(0x93A5B6);
    public static readonly Color Good = Color.Hex(0x7BDB6E);
    public static readonly Color Bad = Color.Hex(0xF5543F);

    public static readonly TextStyle Title = new(FontFace.CondensedExtraBold, 32) { Capitals = true, Tracking = 0.03f };
    public static readonly TextStyle Heading = new(FontFace.CondensedBold, 20) { Capitals = true, Tracking = 0.05f };
    public static readonly TextStyle Caption = new(FontFace.CondensedBold, 12) { Capitals = true, Tracking = 0.1f };
    public static readonly TextStyle Figure = new(FontFace.CondensedBold, 18) { Tracking = 0.02f };
    public static readonly TextStyle Body = new(FontFace.SemiBold, 12.5f);

    /// <summary>The ground of a page or a dialog.</summary>
    public static readonly BoxStyle Panel = new(Color.Hex(0x1F2A36, 0.96f), Color.Hex(0x10161D, 0.96f))
    {
        Cut = 12,
        Border = Color.Hex(0x3A4A5B),
        Halo = Color.Hex(0x000000, 0.5f),
        HaloWidth = 14,
    };

    /// <summary>A raised tile on a panel: a list row, a cell, a secondary button.</summary>
    public static readonly BoxStyle Tile = new(Color.Hex(0x354556), Color.Hex(0x232F3C))
    {
        Cut = 6,
        Border = Color.Hex(0x4F6377),
    };

    /// <summary>A sunken area on a panel: a track, a field, the ground of a picture.</summary>
    public static readonly BoxStyle Well = new(Color.Hex(0x070A0E, 0.8f), Color.Hex(0x0E141B, 0.8f))
    {
        Radius = 2,
        Border = Color.Hex(0x2C3946),
    };

    /// <summary>The lit ground on which a gun or a prop is shown off.</summary>
    public static readonly BoxStyle Stage = new(Color.Hex(0x2A3949), Color.Hex(0x687F95))
    {
        Radius = 2,
        Border = Color.Hex(0x3A4A5B),
    };

    /// <summary>The one thing on a screen that the player is most likely to want.</summary>
    public static readonly BoxStyle Primary = new(Color.Hex(0xFFCB52), Color.Hex(0xF29100))
    {
        Cut = 8,
        Border = Color.Hex(0xFFE29A),
        Halo = Color.Hex(0xFF9D00, 0.3f),
        HaloWidth = 9,
    };

    /// <summary>Laid over a tile to mark it as the chosen one.</summary>
    public static readonly BoxStyle Selection = new(Color.Hex(0xFFB226, 0.04f), Color.Hex(0xFFB226, 0.3f))
    {
        Sideways = true,
        Cut = 6,
        Border = Amber,
        BorderWidth = 1.5f,
    };

    /// <summary>A see-through plate over the world or the backdrop.</summary>
    public static readonly BoxStyle Glass = new(Color.Hex(0x16202A, 0.66f), Color.Hex(0x0A0E13, 0.72f))
    {
        Cut = 6,
        Border = Color.Hex(0xFFFFFF, 0.18f),
    };

    /// <summary>The round, see-through ground of an icon button.</summary>
    public static readonly BoxStyle Disc = Glass with { Cut = 0, Radius = 1000, Border = Color.Hex(0xFFFFFF, 0.32f) };

    /// <summary>The strip along the top of a hub.</summary>
    public static readonly BoxStyle Strip = new(Color.Hex(0x1B2530, 0.97f), Color.Hex(0x0C1117, 0.97f))
    {
        Halo = Color.Hex(0x000000, 0.55f),
        HaloWidth = 10,
    };

    /// <summary>The filled part of a bar; grey, so that a tint gives it its colour.</summary>
    public static readonly BoxStyle Filling = new(Color.Hex(0xFFFFFF), Color.Hex(0xD0D0D0)) { Radius = 1.5f };

    public static readonly BoxStyle Knob = new(Color.Hex(0xFFFFFF), Color.Hex(0xBCC8D3))
    {
        Radius = 1000,
        Halo = Color.Hex(0x000000, 0.6f),
        HaloWidth = 4,
    };

    public static readonly BoxStyle KeyCap = new(Color.Hex(0xF4F7FA, 0.95f), Color.Hex(0xB9C5D0, 0.95f))
    {
        Radius = 2.5f,
    };
}
