namespace VarnelSDK.Ad;

/// <summary>Serves one ad slot from an ordered chain of units.</summary>
public interface IAdManager
{
    /// <summary>The chain, in order of preference.</summary>
    IReadOnlyList<IAd> AdList { get; }

    IAd? CurShowedAd { get; }

    /// <summary>False while any unit is loading or loaded. Each reading is reported as an event.</summary>
    bool IsCanRequestAd { get; }

    TriggerAdState TriggerAdState { get; }

    /// <summary>Whether a unit shows as soon as it loads, unless the slot has been hidden.</summary>
    bool IsLoadedShow { get; }

    ADType ADType { get; }

    /// <summary>The position label of the last show.</summary>
    string ADPos { get; }

    bool IsLoaded { get; }

    /// <summary>The real time of the last close that requested the chain again.</summary>
    float LastCloseAdTime { get; }

    bool IsLoadAdAtClose { get; }

    void AddAd(IAd ad);

    /// <summary>Starts the chain from its first unit, if <see cref="IsCanRequestAd"/>.</summary>
    void RequestAd();

    /// <summary>Shows the first loaded unit; <paramref name="handler"/> gets every state until the next show.</summary>
    void ShowAd(Action<AdState, IAd?>? handler, string adPos);

    void HideAd();

    /// <summary>Chooses non-personalised ads, from each unit's next request on.</summary>
    void SetNpa(bool isNpa);
}
