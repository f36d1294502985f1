namespace Cedar.Platform.Services.Advertising;

/// <summary>One ad of the network: a banner view, or a full-screen ad that shows once.</summary>
public interface INetworkAd : IDisposable
{
    /// <summary>Whether an ad is loaded and, for the full-screen formats, not yet shown.</summary>
    bool IsReady { get; }

    /// <summary>Asks for an ad, passing <paramref name="extras"/> along with the request.</summary>
    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    /// <summary>Hides a banner. Only the player closes a full-screen ad.</summary>
    void Hide();
}
