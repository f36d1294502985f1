using Cedar.Platform.Graphics;

namespace Cedar.Platform.Animation;

/// <summary>A colour that blends between stops, given in rising order from 0 to 1; white without any.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    /// <summary>The colour at a position; the first and last stops hold beyond the ends.</summary>
    public Color At(float position)
    {
        if (stops.Length == 0)
            return Color.White;
        if (position <= stops[0].Position)
            return stops[0].Color;

        for (var next = 1; next < stops.Length; next++)
        {
            var (from, to) = (stops[next - 1], stops[next]);
            if (position < to.Position)
                return Color.Mix(from.Color, to.Color, (position - from.Position) / (to.Position - from.Position));
        }
        return stops[^1].Color;
    }
}
