using System.Runtime.InteropServices;

namespace Tarvok.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game saves before it ends.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Note));
    }

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext context) => context.Cancel = _wasRaised = true;
}
