using System.Net.NetworkInformation;

namespace Corvane.Desktop;

/// <summary>Knows whether the machine is on a network. Asking the system is slow, so it asks now and then, off the frame.</summary>
internal sealed class NetworkWatcher : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Task _firstLook;
    private readonly Timer _timer;
    private volatile NetworkKind _kind;

    public NetworkWatcher()
    {
        _firstLook = Task.Run(Look);
        _timer = new Timer(_ => Look(), null, Interval, Interval);
    }

    public NetworkKind Kind
    {
        get
        {
            _firstLook.Wait();
            return _kind;
        }
    }

    public void Dispose() => _timer.Dispose();

    private void Look()
    {
        try
        {
            _kind = NetworkInterface.GetIsNetworkAvailable() ? NetworkKind.LocalArea : NetworkKind.NotReachable;
        }
        catch (NetworkInformationException)
        {
            _kind = NetworkKind.NotReachable;
        }
    }
}
