using Cedar.Content;
using Cedar.Content.Screens;
using Cedar.Desktop.Audio;
using Cedar.Desktop.Hosting;
using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;

namespace Cedar.Desktop;

/// <summary>The command line's entry point.</summary>
internal static class Program
{
    private const string IconSprite = "emblem";

    private static int Main(string[] arguments) => LaunchOptions.Command(Launch).Parse(arguments).Invoke();

    private static int Launch(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var folder = FolderLock.TryTake(options.DataDir)
            ?? throw new LaunchException($"Cedar is already running on the data folder {options.DataDir}.");
        Sprites.PrepareInBackground();
        using var host = new GameHost(options.Window);
        using var sound = SoundDevice.Open();
        Launcher.Opener = new SystemOpener();
        App.Start(options.DataDir, options.Seed);
        try
        {
            GameContent.Launch(options.Menu);
            host.ShowIcon(Atlas.Find(IconSprite)!);
            host.Run();
        }
        finally
        {
            App.Stop();
        }
    }
}
