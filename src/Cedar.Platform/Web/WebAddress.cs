using System.Diagnostics.CodeAnalysis;

namespace Cedar.Platform.Web;

/// <summary>Decides which addresses may be fetched or handed to a browser.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses and nothing else.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        if (Uri.TryCreate(text?.Trim(), UriKind.Absolute, out address) && address.Scheme is "http" or "https")
            return true;

        address = null;
        return false;
    }
}
