using static VarnelSDK.Analytics.Analytics;

namespace VarnelSDK.Tools;

/// <summary>Reads and writes whole files; a failure is logged and reported as an event, never thrown.</summary>
public static class FileMgr
{
    public static bool Exists(string path) => File.Exists(path);

    public static void SaveFile(byte[] bytes, string path)
    {
        Log.Info("FileMgr: SaveFile Path:" + path);
        try
        {
            WriteWhole(bytes, path);
        }
        catch (Exception failure)
        {
            Report(FireMgrEnum.SaveFile, failure);
        }
    }

    public static byte[]? ReadFile(string path)
    {
        Log.Info("FileMgr: ReadFile Path:" + path);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure)
        {
            Report(FireMgrEnum.ReadFile, failure);
            return null;
        }
    }

    /// <summary>Replaces a file in one step, as a cached file that exists is trusted to be whole. May throw.</summary>
    internal static void WriteWhole(byte[] bytes, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + "~";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    internal static void Report(FireMgrEnum operation, Exception failure)
    {
        Log.Error($"FileMgr: {operation} Error:{failure.Message}");
        Event([EventType.FireMgr, operation, Result.Failed, failure.GetType().Name], 2);
    }
}
