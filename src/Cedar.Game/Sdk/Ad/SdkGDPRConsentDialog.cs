using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using Cedar.Platform.Web;
using Cedar.Platform.Widgets;
using VarnelSDK.Tools;

namespace VarnelSDK.Ad;

/// <summary>Asks whether ads may be personalised, and finds out whether the question must be asked.</summary>
public sealed class SdkGDPRConsentDialog : Component
{
    public const string PortraitTemplate = "GDPRConsentDialogCanvasHight";
    public const string LandscapeTemplate = "GDPRConsentDialogCanvasWidth";

    private const string AdsPersonalizationKey = "IsAdsPersonalization";
    private const string QueryPath = "/getconfig/pubvendors";
    private const string AnswerKey = "is_request_in_eea_or_unknown\":";
    private const float QueryTimeOutSeconds = 3;

    /// <summary>Whether the player may be in the European Economic Area; null until the query has ended.</summary>
    public static bool? IsGDPRApplicable { get; private set; }

    public required Grid LinksContainer { get; init; }

    /// <summary>Makes an object with a <see cref="Link"/>.</summary>
    public required Template LinkTemplate { get; init; }

    public required Toggle SlidingToggle { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Sets <see cref="IsGDPRApplicable"/>. Anything but a plain no, silence included, is a yes.</summary>
    public static IEnumerator<Wait> QueryGDPRApplicable()
    {
        if (IsGDPRApplicable is not null)
            yield break;

        using var call = WebCall.Get(
            ServiceHosts.Address(OutsideServices.Hosts.AdNetwork, QueryPath), QueryTimeOutSeconds);
        while (!call.IsDone)
            yield return Wait.Frame;

        var text = call.Text;
        Log.Info(call.Error ?? "AD: Download EU_QUERY_URL: " + text);
        var key = text.IndexOf(AnswerKey, StringComparison.Ordinal);
        IsGDPRApplicable = key < 0 || !text.AsSpan(key + AnswerKey.Length).TrimStart().StartsWith("false");
    }

    /// <summary>Opens the dialog with a link for each address. It answers true when the switch is left on.</summary>
    public static void Show(IEnumerable<string> urls, Action<bool> action)
    {
        var dialog = Persistent.Spawn(SdkTools.IsPortrait ? PortraitTemplate : LandscapeTemplate)
            .Require<SdkGDPRConsentDialog>();
        dialog.SlidingToggle.IsOn = KeyValueStore.GetInt(AdsPersonalizationKey, 1) == 1;
        foreach (var url in urls)
            dialog.LinkTemplate.SpawnUnder(dialog.LinksContainer.Owner).Require<Link>().Address = url;
        dialog.LinksContainer.Arrange();
        dialog.CloseButton.Clicked += () => dialog.Close(action);
    }

    private void Close(Action<bool> action)
    {
        KeyValueStore.SetInt(AdsPersonalizationKey, SlidingToggle.IsOn ? 1 : 0);
        Owner.Active = false;
        Owner.Destroy();
        action(SlidingToggle.IsOn);
    }
}
