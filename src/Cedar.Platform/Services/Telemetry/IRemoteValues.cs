namespace Cedar.Platform.Services.Telemetry;

/// <summary>The client of a remote-configuration service. It answers on the main thread, in a later frame.</summary>
public interface IRemoteValues
{
    FetchReport LastFetch { get; }

    /// <summary>The activated value of a key as text; empty when there is none.</summary>
    string this[string key] { get; }

    /// <summary>Fetches the values anew; they take effect with <see cref="Activate"/>.</summary>
    void Fetch(Action<TaskStatus> ended);

    void Activate(Action activated);

    /// <summary>The client's turn on the main thread, once a frame.</summary>
    void Step();
}
