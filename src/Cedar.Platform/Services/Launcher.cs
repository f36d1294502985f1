using Cedar.Platform.Web;

namespace Cedar.Platform.Services;

/// <summary>Opens web and store pages and shares texts, and says each time what came of it.</summary>
public static class Launcher
{
    /// <summary>A store link is this, followed by a package identifier.</summary>
    public const string StoreLink = "market://details?id=";

    /// <summary>A store's public web page is this, followed by a package identifier.</summary>
    public const string StoreWebPage = "https://store.example.com/store/apps/details?id=";

    /// <summary>Raised with a short sentence for the player after every attempt.</summary>
    public static event Action<string>? Noticed;

    /// <summary>Set by the host; without one nothing opens.</summary>
    public static ISystemOpener? Opener { get; set; }

    /// <summary>Opens an address in the browser. A desktop has no store, so a store link opens its web page.</summary>
    public static bool Open(string? address)
    {
        var isStore = address?.StartsWith(StoreLink, StringComparison.Ordinal) == true;
        if (isStore)
            address = StoreWebPage + Uri.EscapeDataString(address![StoreLink.Length..]);

        var page = isStore ? "store page" : "page";
        var opened = WebAddress.TryParse(address, out var uri) && Opener?.Open(uri) == true;
        Noticed?.Invoke(opened ? $"Opening the {page} in your browser" : $"Could not open the {page}");
        return opened;
    }

    /// <summary>Shares a text by copying it to the clipboard; the title heads the notice.</summary>
    public static bool Share(string title, string text)
    {
        var copied = Opener?.Copy(text) == true;
        Noticed?.Invoke(copied ? $"{title}: link copied to the clipboard" : $"{title}: could not copy the link");
        return copied;
    }
}
