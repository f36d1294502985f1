using System.Text.RegularExpressions;
using Cedar.Platform.Widgets;
using VarnelSDK.Tools;

namespace Cedar.Game.Promotion;

/// <summary>
/// The downloaded pictures. Servers choose their names, so they have a folder to themselves, where no name can
/// reach the save or a cached list. Pictures are checked, decoded and shrunk to the size they are drawn at off the
/// main thread; the folder is kept within a fixed size, the files written longest ago going first.
/// </summary>
internal static partial class PictureFolder
{
    /// <summary>The longest side kept of an icon or a button, which are drawn a few hundred pixels at most.</summary>
    public const int IconSide = 320;

    /// <summary>The longest side kept of a card or a panel's large image.</summary>
    public const int ImageSide = 768;

    /// <summary>The folder never holds more than this, nor more files than <see cref="FolderFiles"/>.</summary>
    public const long FolderBytes = 128L << 20;

    public const int FolderFiles = 256;

    /// <summary>A picture with a longer side than this counts as missing.</summary>
    private const int MaxSide = 1536;

    /// <summary>Pictures kept decoded beyond those on the screens, so that a game shown again is at hand.</summary>
    private const int KeptPictures = 8;

    private static readonly Dictionary<(string Path, int Side), Known> Decoded = [];
    private static readonly List<Picture> Recent = [];

    private static int version;

    /// <summary>Goes up whenever a picture has been decoded or written, so that a screen may ask again.</summary>
    public static int Version => Volatile.Read(ref version);

    private static string Folder => SdkTools.PathForFile("pictures");

    /// <summary>The path for a bare file name; null for any other text.</summary>
    public static string? PathOf(string? name) =>
        name is not null && BareName.IsMatch(name) && !DeviceName.IsMatch(name) ? Path.Combine(Folder, name) : null;

    /// <inheritdoc cref="TryFind"/>
    public static Picture? Find(string? name, int side) => TryFind(name, side, out var picture) ? picture : null;

    /// <summary>
    /// The picture of a name, with no more than <paramref name="side"/> pixels on its longest side. False while it
    /// is being decoded; then <see cref="Version"/> goes up. Null once it is known to be missing or damaged.
    /// </summary>
    public static bool TryFind(string? name, int side, out Picture? picture)
    {
        picture = null;
        if (PathOf(name) is not { } path || new FileInfo(path) is not { Exists: true } file)
            return true;

        var stamp = (file.LastWriteTimeUtc, file.Length);
        if (Decoded.TryGetValue((path, side), out var known) && known.Stamp == stamp)
        {
            if (known.Decoding is { IsCompleted: false })
                return false;

            Settle(known);
            if (known.Held is null)
                return true;
            if (known.Held.TryGetTarget(out picture))
            {
                KeepAtHand(picture);
                return true;
            }
        }

        Forget();
        Decoded[(path, side)] = new Known(stamp, Decode(path, side));
        return false;
    }

    /// <summary>
    /// Writes a download under <paramref name="path"/> in the background if it is a whole picture; true once it is
    /// written. A failure to write is the task's.
    /// </summary>
    public static Task<bool> Store(byte[] file, string path) => PictureWorker.Run(
        () =>
        {
            if (!Picture.IsWhole(file, MaxSide))
                return false;

            FileMgr.WriteWhole(file, path);
            Trim(path);
            Interlocked.Increment(ref version);
            return true;
        },
        isShown: false);

    private static Task<Picture?> Decode(string path, int side)
    {
        var decoding = PictureWorker.Run(
            () =>
            {
                try
                {
                    return Picture.Decode(File.ReadAllBytes(path), MaxSide, side);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    return null;
                }
            },
            isShown: true);

        // Only once the decoding reads as ended: a screen that asked again before would find it under way, and then
        // wait for a version that never comes.
        decoding.ContinueWith(static _ => Interlocked.Increment(ref version), TaskScheduler.Default);
        return decoding;
    }

    private static void KeepAtHand(Picture picture)
    {
        Recent.Remove(picture);
        Recent.Add(picture);
        if (Recent.Count > KeptPictures)
            Recent.RemoveAt(0);
    }

    /// <summary>Takes in a decoding that has ended. The picture is kept at hand, as someone asked for it.</summary>
    private static void Settle(Known known)
    {
        if (known.Decoding is not { IsCompleted: true } done)
            return;

        known.Decoding = null;
        if (done.Result is { } decoded)
        {
            known.Held = new WeakReference<Picture>(decoded);
            KeepAtHand(decoded);
        }
    }

    /// <summary>
    /// Lets go of the pictures that nothing shows any more, and of those decoded for a screen that has moved on
    /// but the few at hand.
    /// </summary>
    private static void Forget()
    {
        foreach (var (key, known) in Decoded)
        {
            Settle(known);
            if (known is { Decoding: null, Held: { } held } && !held.TryGetTarget(out _))
                Decoded.Remove(key);
        }
    }

    /// <summary>Deletes the files written longest ago until the folder is within its size; never the newest.</summary>
    private static void Trim(string newest)
    {
        var files = new DirectoryInfo(Folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc);
        var (bytes, count) = (0L, 0);
        foreach (var file in files)
        {
            bytes += file.Length;
            count++;
            if ((bytes <= FolderBytes && count <= FolderFiles) || file.FullName == Path.GetFullPath(newest))
                continue;

            try
            {
                file.Delete();
                bytes -= file.Length;
                count--;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning(failure.Message);
            }
        }
    }

    [GeneratedRegex(@"\A[\w\-][\w\-.,+@()\ ]{0,99}(?<![.\ ])\z")]
    private static partial Regex BareName { get; }

    // Windows opens a device, in any folder, for these.
    [GeneratedRegex(@"\A(CON|PRN|AUX|NUL|COM\d|LPT\d)\ *(\.|\z)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName { get; }

    /// <summary>What is known of one file at one size: its decoding under way, or the picture it gave.</summary>
    private sealed class Known((DateTime, long) stamp, Task<Picture?> decoding)
    {
        public (DateTime, long) Stamp { get; } = stamp;

        public Task<Picture?>? Decoding { get; set; } = decoding;

        /// <summary>Null when the file is no picture; otherwise held only while something shows it.</summary>
        public WeakReference<Picture>? Held { get; set; }
    }
}
