/*
 * Sends one request for WebCall and turns its outcome into a WebReply, through one of two shared
 * clients. An exception must not escape, because WebCall reads the finished task's Result on the
 * polling thread, where it would be thrown again.
 */
using System.Text;

namespace Cedar.Platform.Web;

/// <summary>Carries out requests off the main thread. A game with no host set never gets here.</summary>
internal static class HttpTransfer
{
    private const int MaxReplyBytes = 4 * 1024 * 1024;
    /// <summary>
    /// After four redirects the next 3xx reply comes back as it is, so Send reports, say, "Server
    /// error 302".
    /// </summary>
    private const int MaxRedirects = 4;

    // The system's proxy cannot reach a server on this machine.
    private static readonly HttpClient LocalClient = MakeClient(useProxy: false);
    private static readonly HttpClient RemoteClient = MakeClient(useProxy: true);

    /// <summary>Runs a GET, or a POST when there is a body. Never throws.</summary>
    public static async Task<WebReply> Send(Uri address, string? postedJson, CancellationToken token)
    {
        try
        {
            using var request = new HttpRequestMessage(postedJson is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (postedJson is not null)
                request.Content = new StringContent(postedJson, Encoding.UTF8, "application/json");

            // SendAsync returns only once the body is buffered, so a reply over MaxReplyBytes
            // fails here, before its status is looked at.
            using var response = await (address.IsLoopback ? LocalClient : RemoteClient).SendAsync(request, token);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsByteArrayAsync(token), null)
                : WebReply.Failure(WebCall.ServerError + (int)response.StatusCode);
        }
        catch (Exception failure)
        {
            return WebReply.Failure(Describe(failure));
        }
    }

    private static HttpClient MakeClient(bool useProxy) =>
        new(new SocketsHttpHandler { MaxAutomaticRedirections = MaxRedirects, UseCookies = false, UseProxy = useProxy })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        };

    /// <summary>
    /// A cancelled token and HttpClient's own time-out both arrive as OperationCanceledException; a
    /// failed TLS handshake, for one, falls through to the last text.
    /// </summary>
    private static string Describe(Exception failure) => failure switch
    {
        OperationCanceledException => WebCall.TimedOut,
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "Reply too large",
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "Cannot find the server",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "Cannot reach the server",
        _ => "Connection failed",
    };
}
