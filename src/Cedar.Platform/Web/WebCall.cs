using System.Text;

namespace Cedar.Platform.Web;

/// <summary>One HTTP request, which runs in the background while the main thread polls <see cref="IsDone"/>.</summary>
public sealed class WebCall : IDisposable
{
    public const float DefaultTimeOut = 15;
    public const string NoAddress = "No server is set";
    public const string BadAddress = "Not a web address";
    public const string TimedOut = "Request timed out";

    /// <summary>The error text of an unsuccessful status is this, followed by the status code.</summary>
    public const string ServerError = "Server error ";

    private readonly float deadline, abandonAfter;
    private readonly CancellationTokenSource? cancellation;
    private Task<WebReply>? transfer;
    private WebReply reply = WebReply.Failure(null);

    private WebCall(string? address, string? postedJson, float timeOut)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            reply = WebReply.Failure(address is null ? NoAddress : BadAddress);
            return;
        }

        // The frame clock decides the time-out; the timer only ends a transfer that nobody polls any more, so each
        // poll sets it again.
        deadline = Clock.RealNow + timeOut;
        abandonAfter = timeOut * 4;
        cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(abandonAfter));
        var token = cancellation.Token;
        transfer = Task.Run(() => HttpTransfer.Send(uri, postedJson, token));
    }

    /// <summary>Whether the call has ended, well or badly. The other properties are final from then on.</summary>
    public bool IsDone
    {
        get
        {
            if (transfer is { IsCompleted: true })
                Finish(transfer.Result);
            else if (transfer is not null && Clock.RealNow >= deadline)
                Finish(WebReply.Failure(TimedOut));
            else
                cancellation?.CancelAfter(TimeSpan.FromSeconds(abandonAfter));
            return transfer is null;
        }
    }

    /// <summary>Why the call failed, in words fit for the player; null after a success.</summary>
    public string? Error => reply.Error;

    /// <summary>The reply's body; empty after a failure.</summary>
    public byte[] Body => reply.Body;

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Starts a GET. Without a usable address the call fails at once and touches no network code.</summary>
    public static WebCall Get(string? address, float timeOut = DefaultTimeOut) => new(address, null, timeOut);

    /// <summary>Starts a POST whose whole body is <paramref name="json"/>.</summary>
    public static WebCall Post(string? address, string json) => new(address, json, DefaultTimeOut);

    /// <summary>Abandons the call if it is still running.</summary>
    public void Dispose()
    {
        if (transfer is not null)
            Finish(WebReply.Failure("Request abandoned"));
    }

    private void Finish(WebReply outcome)
    {
        reply = outcome;
        transfer = null;
        _ = cancellation?.CancelAsync();
    }
}
