namespace Cedar.Platform.Widgets;

/// <summary>The layers of the screen, bottom first, as values of <see cref="Canvas.Order"/>.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -100;
    public const int Page = 0;
    public const int Dialog = 100;
    public const int ImmediateGui = 200;
    public const int Loading = 300;
    public const int Banner = 400;
    public const int FullScreenAd = 500;
    public const int Consent = 600;

    /// <summary>Takes no clicks, and must be readable over any panel whose link it answers.</summary>
    public const int Toast = 700;
}
