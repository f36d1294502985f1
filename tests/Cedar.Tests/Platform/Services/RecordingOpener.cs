using Cedar.Platform.Services;

namespace Cedar.Tests.Platform.Services;

/// <summary>A browser and a clipboard that only remember what they were given.</summary>
internal sealed class RecordingOpener : ISystemOpener
{
    public List<string> Opened { get; } = [];

    public string? Clipboard { get; private set; }

    public bool Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return true;
    }

    public bool Copy(string text)
    {
        Clipboard = text;
        return true;
    }
}
