namespace Cedar.Platform.Graphics;

/// <summary>A generated, mipmapped picture whose pixels are made only when it is first drawn.</summary>
public sealed class Texture
{
    private readonly Func<PackedColor[]> makePixels;
    private readonly Lock making = new();
    private PackedColor[]? pixels;

    /// <param name="paint">The colour at (u, v), both 0 to 1 from the top left. Called from several threads.</param>
    public Texture(int width, int height, Func<float, float, Color> paint)
        : this(width, height, () => Paint(width, height, paint))
    {
    }

    /// <param name="makePixels">Makes the rows from the top, alpha not premultiplied. Called on any thread.</param>
    public Texture(int width, int height, Func<PackedColor[]> makePixels)
    {
        (Width, Height) = (width, height);
        this.makePixels = makePixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Whether the picture tiles; otherwise its edges stretch. Sides that are powers of two tile fastest.
    /// </summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Made on first use, and again after <see cref="Forget"/>.</summary>
    public PackedColor[] Pixels
    {
        get
        {
            if (Volatile.Read(ref pixels) is { } made)
                return made;
            lock (making)
                return pixels ??= makePixels();
        }
    }

    /// <summary>Lets go of the pixels, for once the graphics driver holds its own copy.</summary>
    public void Forget() => Volatile.Write(ref pixels, null);

    private static PackedColor[] Paint(int width, int height, Func<float, float, Color> paint)
    {
        var pixels = new PackedColor[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = PackedColor.From(paint((x + 0.5f) / width, (y + 0.5f) / height));
        });
        return pixels;
    }
}
