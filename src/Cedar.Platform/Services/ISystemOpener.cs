namespace Cedar.Platform.Services;

/// <summary>What the host's operating system offers for leaving the game: its browser and its clipboard.</summary>
public interface ISystemOpener
{
    /// <summary>Hands a web address to the browser; false when nothing could take it.</summary>
    bool Open(Uri address);

    /// <summary>Puts a text on the clipboard; false when there is none.</summary>
    bool Copy(string text);
}
