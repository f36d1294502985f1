namespace Cedar.Platform.Services.Telemetry;

/// <summary>The client of an analytics service. Main thread only.</summary>
public interface IEventSink
{
    /// <summary>Whether events are kept at all; off until the game turns it on.</summary>
    bool Collecting { get; set; }

    /// <summary>The silence after which the next event begins a new session.</summary>
    TimeSpan SessionGap { get; set; }

    /// <summary>Finds out whether the service can work here, and answers in a later frame.</summary>
    void Check(Action<ServiceStatus> answer);

    void Record(string name);

    /// <summary>The client's turn on the main thread, once a frame.</summary>
    void Step();
}

/// <summary>Whether a service can be used.</summary>
public enum ServiceStatus
{
    Available,
    Unavailable,
}
