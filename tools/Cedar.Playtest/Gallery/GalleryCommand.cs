/*
 * Defines the gallery command, which finds the shots by reflection and runs those whose names
 * match a prefix. Run works with names and starts each shot through Isolated; Take then looks the
 * shot up again by its name and gives it a host and a studio. A shot that fails does not stop the
 * others, but it makes the exit code 1.
 */
using System.CommandLine;
using Cedar.Desktop.Hosting;
using Cedar.Playtest.Harness;

namespace Cedar.Playtest.Gallery;

/// <summary>Takes the screenshots of every <see cref="IAlbum"/> with the real window and renderer.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// Each read creates the albums anew. An album therefore has to be a concrete class with a
    /// public constructor that takes no arguments, or the whole listing throws.
    /// </summary>
    private static IEnumerable<Shot> Shots => typeof(IAlbum).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
        .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the shots whose names begin so.",
            HelpName = "PREFIX",
        };
        var size = WindowSize.Option();
        var fine = new Option<bool>("--fine") { Description = "Smooth the picture as on graphics hardware." };
        var command = new Command("gallery", "Takes screenshots of the game.") { folder, only, size, fine };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size), given.GetValue(fine)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix, WindowSize size, bool fine)
    {
        var names = Shots.Select(shot => shot.Name).ToList();
        var chosen = names.FindAll(name => name.StartsWith(prefix, StringComparison.Ordinal));
        // Checked before the folder is created, so a mistyped prefix leaves nothing on disk.
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No shot begins with \"{prefix}\". There are: {string.Join(", ", names)}.");
            return 1;
        }

        folder.Create();
        var failed = false;
        foreach (var name in chosen)
        {
            try
            {
                // Passes plain values and not the Shot itself, whose work is a delegate.
                Isolated.Run(Take, name, folder.FullName, size.Width, size.Height, fine);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }

    private static void Take(string name, string folder, int width, int height, bool fine)
    {
        using var host = new GameHost(new WindowOptions(new WindowSize(width, height)) { VSync = false, Fine = fine });
        // Single throws when two shots share a name, so names must be unique across all albums.
        Shots.Single(shot => shot.Name == name).Take(new Studio(host, Path.Combine(folder, name)));
    }
}
