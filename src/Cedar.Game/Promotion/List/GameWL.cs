using Cedar.Platform.Widgets;

namespace Cedar.Game.Promotion;

/// <summary>One entry of the promotion list: a small button or a full-screen card.</summary>
public sealed class GameWL
{
    public const int ButtonType = 0;
    public const int CardType = 1;

    /// <summary>An entry of any other type is never shown.</summary>
    public int adtype { get; init; }

    public string name { get; init; } = "";

    /// <summary>What a click opens: a web address if it begins with "http", else a store package.</summary>
    public string package { get; init; } = "";

    /// <summary>The address of the picture.</summary>
    public string img { get; init; } = "";

    /// <summary>The picture's name in the cache.</summary>
    public string filename { get; init; } = "";

    public bool bMenuShow { get; init; } = true;

    public bool bStoreShow { get; init; }

    public bool bPlayShow { get; init; } = true;

    public bool bExitShow { get; init; }

    /// <summary>The game seconds between two showings of a card.</summary>
    public int showinterval { get; init; } = 180;

    /// <summary>How often a card may show.</summary>
    public int showcount { get; init; } = 2;

    public int hasShowCount { get; set; }

    /// <summary>The picture at its size on the screen, once it is loaded.</summary>
    public Picture? texture { get; set; }

    /// <summary>What <see cref="texture"/> was made from, and for which screen.</summary>
    internal (Picture Picture, int Screen)? textureSource { get; set; }
}
