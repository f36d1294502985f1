/*
 * Turns a text key into a raster by trial: Render breaks the text at the current font size,
 * measures the lines and shrinks the font until they fit or the size has reached its floor.
 * Wrapping, fitting and alignment go through Measure, tracking included, so that they agree on a
 * line's width. Paint then draws the lines with the font as the last pass left it.
 */
using Cedar.Platform.Widgets;
using SkiaSharp;

namespace Cedar.Desktop.Painting;

/// <summary>Breaks, fits and draws a label's text in white, for the painter to tint.</summary>
internal static class TextRenderer
{
    // As fractions of the font size.
    private const float CapitalHeight = 0.714f;
    private const float LineHeight = 1.32f;
    private const float Margin = 0.4f;
    private const float ShadowBlur = 0.09f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestPixels = 5;

    public static Raster Render(TextKey key)
    {
        using var font = new SKFont(Fonts.Typeface(key.Style.Face), key.Style.Size * key.Scale)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
        var text = key.Style.Capitals ? key.Text.ToUpperInvariant() : key.Text;
        while (true)
        {
            // Breaking is redone at every size, since a smaller font fits more words on a line; a
            // size of 40 is followed by 38, then 36.1.
            var lines = Break(text, font, key);
            var width = lines.Max(line => Measure(line, font, key.Style));
            // Counts the capitals above the first baseline and whole steps below it: at size 20,
            // three lines make 14 + 2 * 26 = 66. Descenders of the last line fall in the margin.
            var height = MathF.Round(font.Size * CapitalHeight) + (lines.Count - 1) * LineStep(font);
            var fits = (key.Width == 0 || width <= key.Width) && (key.Height == 0 || height <= key.Height);
            if (fits || font.Size <= SmallestPixels)
            {
                // The callback draws with a font that is disposed when this method returns, so it
                // must run before then.
                return new Raster((int)width + 1, (int)height, (int)(font.Size * Margin) + 2,
                    canvas => Paint(canvas, lines, width, font, key));
            }

            font.Size *= ShrinkStep;
        }
    }

    private static float LineStep(SKFont font) => MathF.Round(font.Size * LineHeight);

    private static float Measure(string line, SKFont font, TextStyle style) =>
        font.MeasureText(line) + Math.Max(0, line.Length - 1) * style.Tracking * font.Size;

    private static List<string> Break(string text, SKFont font, TextKey key)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string? line = null;
            foreach (var word in key.Wrap ? paragraph.Split(' ') : [paragraph])
            {
                // The first word is taken without a test, so a word wider than the room stands
                // alone and is left to Render to shrink.
                if (line is not null && Measure($"{line} {word}", font, key.Style) > key.Width)
                {
                    lines.Add(line);
                    line = null;
                }

                line = line is null ? word : $"{line} {word}";
            }

            lines.Add(line ?? "");
        }

        return lines;
    }

    private static void Paint(SKCanvas canvas, List<string> lines, float width, SKFont font, TextKey key)
    {
        using var white = new SKPaint { Color = SKColors.White };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, font.Size * ShadowBlur);
        using var shadow = new SKPaint { Color = SKColors.Black, MaskFilter = blur };
        var baseline = MathF.Round(font.Size * CapitalHeight);
        foreach (var line in lines)
        {
            // Tracking adds up along the line: the third glyph moves by two gaps.
            var starts = font.GetGlyphOffsets(line);
            for (var i = 0; i < starts.Length; i++)
                starts[i] += i * key.Style.Tracking * font.Size;

            using var glyphs = SKTextBlob.CreateHorizontal(line, font, starts, 0);
            var left = (width - Measure(line, font, key.Style)) * key.Align.Fraction();
            if (glyphs is not null)
            {
                if (key.Style.Shadow)
                    canvas.DrawText(glyphs, left, baseline + font.Size * ShadowBlur / 2, shadow);
                canvas.DrawText(glyphs, left, baseline, white);
            }

            // Advances for an empty line too, which keeps the height of blank lines.
            baseline += LineStep(font);
        }
    }
}
