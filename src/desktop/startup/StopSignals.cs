using System.Runtime.InteropServices;

namespace MorrowGate.Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly end. A second one ends the process at once.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private bool wasAsked;

    /// <param name="stop">Called on another thread.</param>
    public StopSignals(Action stop)
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
        ];

        void Handle(PosixSignalContext signal)
        {
            signal.Cancel = !wasAsked;
            wasAsked = true;
            stop();
        }
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
