namespace Cedar.Platform.Graphics;

/// <summary>Repeatable randomness for generated art. Every result lies between 0 and 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every combination of whole numbers.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 8) * (1f / (1 << 24));
    }

    /// <summary>Soft blotches, so many across and down, that tile as u and v pass whole numbers.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        float x = (u - MathF.Floor(u)) * across, y = (v - MathF.Floor(v)) * down;
        int left = (int)x, top = (int)y;
        float s = Ease(x - left), t = Ease(y - top);
        int right = (left + 1) % across, bottom = (top + 1) % down;
        return float.Lerp(
            float.Lerp(Hash(left % across, top % down, seed), Hash(right, top % down, seed), s),
            float.Lerp(Hash(left % across, bottom, seed), Hash(right, bottom, seed), s),
            t);
    }

    /// <summary>Tiling blotches with finer and fainter ones laid over them.</summary>
    public static float Fractal(float u, float v, int cells, int octaves = 3, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight /= 2)
        {
            sum += weight * Smooth(u, v, cells, cells, seed + octave);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
