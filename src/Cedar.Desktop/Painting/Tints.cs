using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>Colour filters that tint an image and light it for hover and press, made once for each colour.</summary>
internal sealed class Tints : IDisposable
{
    private const int MostKept = 256;
    private const float HoverGain = 1.12f;
    private const float HoverLift = 0.06f;
    private const float HeldGain = 0.78f;

    private readonly Dictionary<(uint Color, ControlLook Look), SKColorFilter> filters = [];

    /// <summary>None where the image is to stay as it is. The colour's alpha is left to the paint.</summary>
    public SKColorFilter? For(SKColor color, ControlLook look)
    {
        var key = ((uint)color.WithAlpha(255), look);
        if (key == ((uint)SKColors.White, ControlLook.Normal))
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;

        if (filters.Count >= MostKept)
            Dispose();
        var gain = (look == ControlLook.Hovered ? HoverGain : look == ControlLook.Held ? HeldGain : 1) / 255;
        var lift = look == ControlLook.Hovered ? HoverLift : 0;
        return filters[key] = SKColorFilter.CreateColorMatrix(
        [
            color.Red * gain, 0, 0, 0, lift,
            0, color.Green * gain, 0, 0, lift,
            0, 0, color.Blue * gain, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
