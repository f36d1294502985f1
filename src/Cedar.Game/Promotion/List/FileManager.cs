using Cedar.Platform.Web;
using VarnelSDK.Tools;

namespace Cedar.Game.Promotion;

/// <summary>The promotion list's files. Unlike <see cref="FileMgr"/> it throws, and sends no events.</summary>
public static class FileManager
{
    private static readonly HashSet<string> NoPictures = [];

    /// <inheritdoc cref="SdkTools.PathForFile"/>
    public static string PathForFile(string filename) => SdkTools.PathForFile(filename);

    public static void SaveNativeFile(byte[] bytes, string path) => FileMgr.WriteWhole(bytes, path);

    /// <summary>Whether the address sent something other than a picture in this run.</summary>
    public static bool GaveNoPicture(string url) => NoPictures.Contains(url);

    public static byte[] ReadFile(string filePath)
    {
        Log.Info("ReadFile");
        return File.ReadAllBytes(filePath);
    }

    /// <summary>
    /// Fetches a picture into a file, which a failure, or a reply that is no whole picture, leaves as it was.
    /// </summary>
    public static IEnumerator<Wait> DownloadFile(string url, string filePath)
    {
        Task<bool> storing;
        using (var call = WebCall.Get(url))
        {
            while (!call.IsDone)
                yield return Wait.Frame;
            if (call.Error is not null)
                yield break;
            storing = PictureFolder.Store(call.Body, filePath);
        }

        while (!storing.IsCompleted)
            yield return Wait.Frame;

        if (storing.Exception?.InnerException is { } failure)
        {
            Log.Error(failure.Message);
        }
        else if (storing.Result)
        {
            Log.Info($"Saved {filePath}");
            AdsWL.bUpdateImageToBtn = true;
        }
        else
        {
            Log.Warning($"{url} is no picture");
            NoPictures.Add(url);
        }
    }
}
