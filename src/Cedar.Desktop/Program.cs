/*
 * Parses the command line and runs a game session, turning a LaunchException into a message on
 * standard error and exit code 1, while other exceptions pass through Launch.
 */
using Cedar.Desktop.Hosting;

namespace Cedar.Desktop;

/// <summary>The command line's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => LaunchOptions.Command(Launch).Parse(arguments).Invoke();

    private static int Launch(LaunchOptions options)
    {
        try
        {
            GameSession.Run(options, host => host.Run());
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
