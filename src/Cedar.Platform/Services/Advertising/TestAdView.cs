using Cedar.Platform.Widgets;

namespace Cedar.Platform.Services.Advertising;

/// <summary>A test ad on the screen. A rewarded one earns its reward after a short count-down.</summary>
public sealed class TestAdView : Component
{
    public const float RewardSeconds = 5;

    private Action<AdSignal>? report;

    /// <summary>The ad's rectangle, which a banner moves to its spot.</summary>
    public required Widget Frame { get; init; }

    /// <summary>Closes a full-screen ad.</summary>
    public Button? Close { get; init; }

    /// <summary>Tells how far a rewarded ad has got.</summary>
    public Label? Progress { get; init; }

    /// <summary>The name of the template, with this component at its root, that shows a placement.</summary>
    public static string TemplateName(AdPlacement placement) =>
        TemplateName(placement.Format, placement.Shape == BannerShape.Box);

    public static string TemplateName(AdFormat format, bool isBox = false) => $"TestAds/{format}{(isBox ? "Box" : "")}";

    internal void Present(AdPlacement placement, Action<AdSignal> listener)
    {
        report = listener;
        Close?.Clicked += () =>
        {
            Owner.Active = false;
            Owner.Destroy();
            listener(AdSignal.Closed);
        };

        if (placement.Format == AdFormat.Rewarded)
            StartRoutine(CountDown());
        if (placement.Format != AdFormat.Banner)
            return;

        Frame.Anchor = AnchorOf(placement.Spot);
        Frame.Pivot = Frame.Anchor.Min;
    }

    private static Anchor AnchorOf(BannerSpot spot) => spot switch
    {
        BannerSpot.Top => Anchor.Top,
        BannerSpot.Bottom => Anchor.Bottom,
        BannerSpot.TopLeft => Anchor.TopLeft,
        BannerSpot.TopRight => Anchor.TopRight,
        BannerSpot.BottomLeft => Anchor.BottomLeft,
        BannerSpot.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    };

    private IEnumerator<Wait> CountDown()
    {
        for (var left = RewardSeconds; left > 0; left--)
        {
            Progress?.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }

        Progress?.Text = "Reward earned";
        report?.Invoke(AdSignal.RewardEarned);
    }
}
