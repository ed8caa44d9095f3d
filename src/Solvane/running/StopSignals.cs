using System.Runtime.InteropServices;

namespace Solvane.Launcher;

/// <summary>Turns Ctrl+C and a request to terminate into a flag, so that the program can save before it ends.</summary>
public sealed class StopSignals : IDisposable
{
    private readonly ManualResetEventSlim _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
    ];

    public bool WereReceived => _received.IsSet;

    public void Wait() => _received.Wait();

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        // A second signal is from someone who will not wait, and ends the process at once.
        signal.Cancel = !WereReceived;
        _received.Set();
    }
}
