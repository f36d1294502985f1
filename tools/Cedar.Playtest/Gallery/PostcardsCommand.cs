/*
 * Adds a console command that photographs maps and saves each picture as a JPEG in the folder
 * given. Create ties the options to a loop over map numbers and hands each number to Render
 * through Isolated.Run, so that every map starts with its own host and fresh game statics.
 */
using System.CommandLine;
using Cedar.Content.Maps;
using Cedar.Desktop.Hosting;
using Cedar.Game.Core;
using Cedar.Playtest.Harness;
using SkiaSharp;

namespace Cedar.Playtest.Gallery;

/// <summary>Renders the pictures by which the menus show the maps.</summary>
internal static class PostcardsCommand
{
    private const int Quality = 86;

    public static Command Create()
    {
        var folder =
            new Argument<DirectoryInfo>("DIR") { Description = "Normally src/Cedar.Content/Assets/Postcards." };
        var map = new Option<int?>("--map") { Description = "Only this map.", HelpName = "N" };
        var command = new Command("postcards", "Renders the maps' pictures for the menus.") { folder, map };
        command.SetAction(given =>
        {
            given.GetRequiredValue(folder).Create();
            // Numbers start at 1; --map 3 makes the list just [3]. The folder travels as its full
            // path because Isolated.Run passes arguments as JSON.
            foreach (var number in given.GetValue(map) is int only ? [only] : Enumerable.Range(1, GameMaps.Count))
                Isolated.Run(Render, number, given.GetRequiredValue(folder).FullName);
        });
        return command;
    }

    private static void Render(int number, string folder)
    {
        var size = new WindowSize(Postcards.Width, Postcards.Height);
        // Disposal runs in reverse order, so the host closes before its scratch folder goes.
        using var scratch = new TempFolder();
        using var host = new GameHost(new WindowOptions(size) { VSync = false, Fine = true });
        MapShots.ShowPostcard(new Studio(host, scratch.Path), number);
        var lossless = Path.Combine(scratch.Path, "postcard.png");
        host.SaveScreenshot(lossless);

        using var picture = SKBitmap.Decode(lossless);
        using var file = File.Create(Path.Combine(folder, SceneNames.Map(number) + ".jpg"));
        picture.Encode(file, SKEncodedImageFormat.Jpeg, Quality);
    }
}
