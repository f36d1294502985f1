namespace Cedar.Platform.Widgets;

/// <summary>The lettering of a label; <paramref name="Size"/> is in layout units.</summary>
public sealed record TextStyle(FontFace Face, float Size)
{
    /// <summary>Draws the text in capitals, whatever the label holds.</summary>
    public bool Capitals { get; init; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A soft dark edge that keeps the text readable over the world.</summary>
    public bool Shadow { get; init; }
}
