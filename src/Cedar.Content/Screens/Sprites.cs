using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>Puts every SVG file under Assets/Sprites into the atlas, by its file name.</summary>
public static class Sprites
{
    public static void Register()
    {
        foreach (string path in Assets.List("Sprites"))
            Atlas.Register(Path.GetFileNameWithoutExtension(path), Picture.FromSvg(() => Assets.Text(path)));
    }
}
