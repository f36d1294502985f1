namespace Cedar.Playtest.Gallery;

/// <summary>The shots of one area of the game. The gallery finds every class that implements this.</summary>
public interface IAlbum
{
    /// <summary>Listing them must be cheap and change nothing; the work belongs in <see cref="Shot.Take"/>.</summary>
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A sitting that takes one or more pictures, in a game of its own with a fresh save.</summary>
public sealed record Shot(string Name, Action<Studio> Take);
