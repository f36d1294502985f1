using System.Globalization;
using Cedar.Platform.Services;
using Cedar.Platform.Storage;

namespace Cedar.Platform;

/// <summary>The start and the end of a run.</summary>
public static class App
{
    /// <summary>Set once something has asked to quit; the host then ends its loop.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Seeds chance and loads the save. Comes before the first scene.</summary>
    public static void Start(string dataFolder, int seed)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Chance.Seed(seed);
        DataFolder.Root = Path.GetFullPath(dataFolder);
        KeyValueStore.Open(DataFolder.SavePath);
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Ends every object, then saves everything, flushed or not, and waits for the disk.</summary>
    public static void Stop()
    {
        Scene.Clear(evenKept: true);
        KeyValueStore.Close();

        // No screen is left to say that this last save failed.
        if (KeyValueStore.TakeNotice() is { } notice)
            Log.Sink(notice);
        OutsideServices.Stop();
    }
}
