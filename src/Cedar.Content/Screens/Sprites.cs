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

    /// <summary>The names by which the tabbed front-end asks for the modes' emblems.</summary>
    private static readonly (string Alias, string Name)[] Aliases =
        [("competive", "mode_competitive"), ("zombie 1", "mode_zombie"), ("elite", "mode_elite")];

    public static void Register()
    {
        foreach (var (name, picture) in All)
            Atlas.Register(name, picture);
        foreach (var (alias, name) in Aliases)
            Atlas.Register(alias, Atlas.Find(name)!);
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
