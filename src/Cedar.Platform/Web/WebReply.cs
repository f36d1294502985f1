namespace Cedar.Platform.Web;

/// <summary>How a request ended: with a body, or with an error text.</summary>
internal readonly record struct WebReply(byte[] Body, string? Error)
{
    public static WebReply Failure(string? error) => new([], error);
}
