/*
 * Serves the members of a fetched JSON object as text, in two stages: a successful fetch fills one
 * dictionary, and activation makes it the one that the indexer reads. Fetch and Activate store
 * their callbacks, and Step runs them once the call is done or the switch is made.
 */
using System.Text.Json;
using Cedar.Platform.Web;

namespace Cedar.Platform.Services.Telemetry;

/// <summary>The desktop's remote configuration: the members of a JSON object at a web address.</summary>
internal sealed class WebRemoteValues(string? address) : IRemoteValues
{
    private const string TooManyRequests = WebCall.ServerError + "429";
    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(30);

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private (WebCall Call, Action<TaskStatus> Ended)? running;
    private Action? waitingForActivation;

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending, default);

    public string this[string key] => active.GetValueOrDefault(key, "");

    public void Fetch(Action<TaskStatus> ended) => running = (WebCall.Get(address), ended);

    public void Activate(Action activated) => waitingForActivation += activated;

    public void Step()
    {
        // Activation precedes reading a finished call, so values arriving in this Step need a
        // later Activate.
        if (waitingForActivation is { } activated)
        {
            waitingForActivation = null;
            active = fetched;
            activated();
        }

        if (running is not var (call, ended) || !call.IsDone)
            return;

        // Cleared before the callback, which may then start another Fetch without losing it.
        running = null;
        var now = DateTime.UtcNow;
        var succeeded = call.Error is null && TryRead(call.Text);
        LastFetch = succeeded
            ? new FetchReport(FetchStatus.Success, now)
            : new FetchReport(FetchStatus.Failure, now, call.Error == TooManyRequests ? now + ThrottleTime : null);
        ended(succeeded ? TaskStatus.RanToCompletion : TaskStatus.Faulted);
    }

    private bool TryRead(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
            // Replaced only after the whole object is read, so malformed JSON or a root that is no
            // object keeps the earlier values.
            fetched = values;
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
