using System.Runtime.InteropServices;

namespace Cedar.Desktop.Hosting;

/// <summary>Turns Ctrl+C, a shutdown or a closed terminal into a request to quit, so that the game is saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
        [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private static PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, static context =>
        {
            // A second Ctrl+C ends a game that hangs; a closing terminal may well hang up twice.
            context.Cancel = !App.QuitRequested || context.Signal == PosixSignal.SIGHUP;
            App.Quit();
        });
}
