using Cedar.Platform.Services.Advertising;

namespace VarnelSDK.Ad;

/// <summary>A banner view of the ad network, invisible until its manager shows it.</summary>
public sealed class Banner(int id, string adUnitId, bool isNpa, BannerShape? adSize, BannerSpot adPosition)
    : NetworkUnit(id, isNpa, new AdPlacement(adUnitId, AdFormat.Banner, adSize, adPosition))
{
    public override ADType ADType => ADType.Banner;

    /// <summary>Never: every request loads a banner anew.</summary>
    public override bool IsLoaded => false;

    public override void Show(string? adPos)
    {
        Source?.Hide();
        base.Show(adPos);
    }

    public override void Hide()
    {
        base.Hide();
        Source?.Hide();
    }

    protected override void Receive(AdSignal signal, AdFailure? failure)
    {
        if (signal == AdSignal.Loaded)
            Source?.Hide();
        base.Receive(signal, failure);
    }
}
