using System.Runtime.InteropServices;

namespace Turnout.Desktop;

/// <summary>Turns a signal to end into a request, so that the game can save first. A game that hangs is ended anyway.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan s_grace = TimeSpan.FromSeconds(20);

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
    ];

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // A repeat is no sign of impatience: a parent process often passes on a signal that its whole group has had.
    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = _received = true;
        Task.Delay(s_grace).ContinueWith(_ => Environment.Exit(1));
    }
}
