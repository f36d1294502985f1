namespace VarnelSDK.Ad;

/// <summary>An ad unit: one placement of one kind at one source.</summary>
public interface IAd
{
    /// <summary>The unit's position in its manager's chain.</summary>
    int Id { get; }

    ADType ADType { get; }

    /// <summary>The placement's identifier at its source.</summary>
    string AdUnitId { get; }

    /// <summary>Whether the next request asks for non-personalised ads.</summary>
    bool IsNpa { get; set; }

    /// <summary>The unit to try when this one fails or times out.</summary>
    IAd? NextAd { get; set; }

    /// <summary>The last state that the unit reported.</summary>
    AdState AdState { get; set; }

    /// <summary>Loading, loaded, failed, or shown and so used up: what the manager decides by.</summary>
    AdState AdLoadState { get; set; }

    /// <summary>Whether the source already holds an ad that is ready.</summary>
    bool IsLoaded { get; }

    /// <summary>The position label of the last show.</summary>
    string? AdPos { get; }

    /// <summary>Starts a load; every state from now on goes to <paramref name="handler"/>.</summary>
    void RequestAd(Action<AdState, IAd> handler);

    void Show(string? adPos);

    void Hide();
}
