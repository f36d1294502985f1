using SkiaSharp;

namespace Cedar.Platform.Widgets;

/// <summary>Loads the embedded typefaces on first use, so that text looks the same on every machine.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface>[] Faces = [.. Enum.GetValues<FontFace>().Select(Embedded)];

    public static SKTypeface Typeface(FontFace face) => Faces[(int)face].Value;

    private static Lazy<SKTypeface> Embedded(FontFace face) => new(() =>
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{face}.ttf")));
}
