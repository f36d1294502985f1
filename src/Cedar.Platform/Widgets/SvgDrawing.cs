using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Cedar.Platform.Widgets;

/// <summary>An SVG document that is parsed only when it is first drawn.</summary>
internal sealed class SvgDrawing(Func<string> text)
{
    // The parser keeps static caches and makes no promise about threads.
    private static readonly Lock ParserGate = new();

    private readonly Lazy<SKPicture?> parsed = new(() => Parse(text()));

    /// <summary>Reads the "viewBox" alone, which is far cheaper than parsing the drawing.</summary>
    public Vector2 ReadSize()
    {
        using var reader = XmlReader.Create(new StringReader(text()));
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split(' ') ?? throw new FormatException("No viewBox in SVG.");
        return new Vector2(
            float.Parse(box[2], CultureInfo.InvariantCulture), float.Parse(box[3], CultureInfo.InvariantCulture));
    }

    public void Draw(SKCanvas canvas) => canvas.DrawPicture(parsed.Value);

    /// <summary>Only the recorded drawing is kept; the document behind it is many times larger.</summary>
    private static SKPicture? Parse(string source)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new ShippedFaces()];
        lock (ParserGate)
            return svg.FromSvg(source);
    }

    private sealed class ShippedFaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            Fonts.Typeface(Enum.TryParse(fontFamily, out FontFace face) ? face : FontFace.CondensedBold);
    }
}
