using System.Globalization;
using System.Text.Json;

namespace Cedar.Game.Promotion;

/// <summary>A reply of one of the maker's servers.</summary>
public sealed class RMD
{
    /// <summary>The <see cref="rc"/> of a reply that could not be read.</summary>
    public const int NoReply = -1;

    /// <summary>0 for success; any other code is a refusal.</summary>
    public int rc { get; private set; } = NoReply;

    public string? msg { get; private set; }

    public JsonElement? data { get; private set; }

    /// <summary>Reads the members in order, up to the first that is missing or wrong.</summary>
    public static RMD Parse(string text)
    {
        var reply = new RMD();
        try
        {
            var root = JsonElement.Parse(text);
            reply.rc = int.Parse(root.GetProperty("rc").ToString(), CultureInfo.InvariantCulture);
            reply.msg = root.GetProperty("msg").ToString();
            reply.data = root.GetProperty("data");
        }
        catch (Exception failure)
        {
            Log.Info($"The reply ends early: {failure.Message}");
        }

        return reply;
    }

    /// <summary>The text form of the data, or of one of its members; null when it is not there.</summary>
    public string? DataText(string? member = null)
    {
        try
        {
            return (member is null ? data : data?.GetProperty(member))?.ToString();
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public override string ToString() => $"rc:{rc} msg:{msg} data:{data?.GetRawText()}";
}
