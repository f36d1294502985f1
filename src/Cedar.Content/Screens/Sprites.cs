using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The SVG files under Assets/Sprites, which the atlas knows by their file names.</summary>
public static class Sprites
{
    private static readonly (string Name, Picture Picture)[] All =
    [
        .. Assets.List("Sprites")
            .Select(path => (Path.GetFileNameWithoutExtension(path), Picture.FromSvg(() => Assets.Text(path)))),
    ];

    public static void Register()
    {
        foreach (var (name, picture) in All)
            Atlas.Register(name, picture);
    }

    /// <summary>
    /// Parses the files on a worker, so that the parser's slow start overlaps the opening of the window.
    /// </summary>
    public static void PrepareInBackground() => Task.Run(() =>
    {
        foreach (var (_, picture) in All)
            picture.Prepare();
    });
}
