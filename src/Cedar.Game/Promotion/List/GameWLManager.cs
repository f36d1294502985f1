using Cedar.Platform.Widgets;

namespace Cedar.Game.Promotion;

/// <summary>The promotion list, with its version and the places of its row of buttons.</summary>
public sealed class GameWLManager
{
    /// <summary>More than a screen has room for; the oldest entry makes way.</summary>
    public const int MaxEntries = 24;

    /// <summary>The share of the screen's height that a button may take; it cannot be closed, as a card can.</summary>
    private const float TallestButton = 0.25f;

    /// <summary>The version of the list that is held.</summary>
    public int id { get; set; } = -1;

    public List<GameWL> gameWLS { get; } = [];

    // The row's top-left corner on each kind of screen, in units of an 800-wide layout.
    public Vector2 menuShowPos { get; set; } = new(25, 25);
    public Vector2 storeShowPos { get; set; } = new(0, 410);
    public Vector2 playShowPos { get; set; } = new(0, 410);
    public Vector2 exitShowPos { get; set; } = new(0, 410);

    /// <summary>Appends an entry, in place of any that has the same package.</summary>
    public void addGameWL(GameWL gamewl)
    {
        gameWLS.RemoveAll(held => held.package == gamewl.package);
        if (gameWLS.Count == MaxEntries)
            gameWLS.RemoveAt(0);
        gameWLS.Add(gamewl);
    }

    /// <summary>
    /// Loads each entry's cached picture, sized for the screen. One that is still being decoded keeps what it showed.
    /// </summary>
    /// <param name="most">How many new textures to make; each is drawn anew, which takes its time.</param>
    /// <returns>False when <paramref name="most"/> left some entries to a later call.</returns>
    public bool loadTextures(int most = int.MaxValue)
    {
        foreach (var entry in gameWLS)
        {
            var side = entry.adtype == GameWL.CardType ? PictureFolder.ImageSide : PictureFolder.IconSide;
            if (!PictureFolder.TryFind(entry.filename, side, out var picture))
                continue;

            // A texture made anew would be drawn anew, so one that would come out the same stays.
            if (picture is null ? entry.texture is null : entry.textureSource == (picture, Screen.Version))
                continue;
            if (picture is not null && most-- == 0)
                return false;

            entry.texture = picture is null ? null : ForScreen(entry, picture);
            entry.textureSource = picture is null ? null : (picture, Screen.Version);
            if (entry.texture is null)
                Log.Info($"No picture for {entry.package}");
        }

        return true;
    }

    // Never larger than the screen, where a card's close button would be out of reach.
    private static Picture ForScreen(GameWL entry, Picture picture)
    {
        var room = Screen.Size * new Vector2(1, entry.adtype == GameWL.CardType ? 1 : TallestButton) / picture.Size;
        var size = picture.Size * MathF.Min(GameBtnManager.xScale, MathF.Min(room.X, room.Y));
        return picture.Resized(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
    }
}
