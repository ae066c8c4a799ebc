using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Whether the app has been asked to end. The signals that would end the process ask here, so that it can save first.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _isMade;

    public QuitRequest() => _signals = [Listen(PosixSignal.SIGTERM), Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGHUP)];

    public bool IsMade => _isMade;

    public void Make() => _isMade = true;

    public void Dispose()
    {
        foreach (var signal in _signals) signal.Dispose();
    }

    private PosixSignalRegistration Listen(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C is let through, to end an app that hangs.
        context.Cancel = !(IsMade && signal == PosixSignal.SIGINT);
        Make();
    });
}
