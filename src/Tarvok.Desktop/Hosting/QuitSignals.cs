using System.Runtime.InteropServices;

namespace Tarvok.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game saves before it ends.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile string? _raisedBy;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Note));
    }

    public bool WasRaised => _raisedBy is not null;

    /// <summary>What asked the game to end, as a player would name it; the first of them, if several did.</summary>
    public string? RaisedBy => _raisedBy;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static string NameOf(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGINT => "Ctrl+C (SIGINT)",
        PosixSignal.SIGHUP => "the closing of its terminal (SIGHUP)",
        _ => signal.ToString(),
    };

    private void Note(PosixSignalContext context)
    {
        context.Cancel = true;
        _raisedBy ??= NameOf(context.Signal);
    }
}
