namespace Cedar.Desktop.Hosting;

/// <summary>How a window opens.</summary>
public sealed record WindowOptions(WindowSize Size)
{
    public bool FullScreen { get; init; }

    /// <summary>Whether the size grows with the display's scale and shrinks to fit on it.</summary>
    public bool SuitsDisplay { get; init; }

    /// <summary>Whether frames wait for the display.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>
    /// Whether edges, shadows and textures are smoothed; by default wherever there is graphics hardware.
    /// </summary>
    public bool? Fine { get; init; }
}
