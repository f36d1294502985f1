using Cedar.Content;
using Cedar.Content.Scenes;
using Cedar.Content.Screens;
using Cedar.Desktop.Audio;
using Cedar.Desktop.Hosting;
using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;

namespace Cedar.Desktop;

/// <summary>One run of the game: its data folder, window and sound, from launch to the last save.</summary>
public static class GameSession
{
    private const string IconSprite = "emblem";

    /// <param name="play">Runs the frames, from the menu's first.</param>
    /// <exception cref="LaunchException">The game cannot start here.</exception>
    public static void Run(LaunchOptions options, Action<GameHost> play)
    {
        using var folder = TakeDataFolder(options.DataDir);
        Sprites.PrepareInBackground();
        using var host = new GameHost(options.Window);
        using var sound = SoundDevice.Open();
        Launcher.Opener = new SystemOpener();
        App.Start(options.DataDir, options.Seed);
        try
        {
            GameContent.Launch(options.Menu);
            host.ShowIcon(Atlas.Find(IconSprite)!);
            host.AfterNextFrame = () => SceneLoader.Rehearse(RehearsalScene.Build);
            play(host);
        }
        finally
        {
            App.Stop();
        }
    }

    private static FolderLock TakeDataFolder(string folder)
    {
        try
        {
            return FolderLock.TryTake(folder)
                ?? throw new LaunchException($"Cedar is already running on the data folder {folder}.");
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Cedar cannot lock its data folder {folder}: {failure.Message}");
        }
    }
}
