namespace Cedar.Platform;

/// <summary>The size of the picture in pixels. The host keeps it up to date.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Counts the changes of size, so that whatever depends on it can tell when it is stale.</summary>
    public static int Version { get; private set; }

    /// <summary>Asks the host to keep the display from dimming.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        Version++;
    }
}
