using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Content.Maps;

/// <summary>The maps' pictures in the menus, which "./playtest postcards" renders from the maps themselves.</summary>
public static class Postcards
{
    public const int Width = 896, Height = 560;

    public static void Register()
    {
        foreach (var map in MapManagerR.All)
        {
            var scene = SceneNames.Map(map.index + 1);
            var picture = Picture.Drawn(Width, Height, canvas => Draw(canvas, $"Postcards/{scene}.jpg"));

            // One front-end asks by the scene's name, the others by the catalogue's sprite name.
            Atlas.Register(scene, picture);
            Atlas.Register(map.spriteName, picture);
        }
    }

    /// <summary>The pixels are freed at once: the collector does not know how large they are, and would wait.</summary>
    private static void Draw(SKCanvas canvas, string path)
    {
        using var pixels = SKBitmap.Decode(Assets.Bytes(path));
        pixels.SetImmutable();
        using var image = SKImage.FromBitmap(pixels);
        canvas.DrawImage(
            image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
