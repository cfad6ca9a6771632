using System.Runtime.InteropServices;

namespace Dovik.Desktop;

/// <summary>Whether the game should end. A signal only raises this, so that the game can save before it goes.</summary>
internal sealed class QuitRequest : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _handlers;
    private volatile bool _isRaised;

    public QuitRequest() => _handlers = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool IsRaised => _isRaised;

    public void Raise() => _isRaised = true;

    public void Dispose()
    {
        foreach (var handler in _handlers)
            handler.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Raise();
    }
}
