namespace Corvane.Core;

/// <summary>Copies the device's kind of connection into the App context whenever it changes.</summary>
public sealed class NetworkStatusSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        var status = Device.Current.Network;
        if (contexts.app.networkStatusEntity?.networkStatus.Value != status) contexts.app.ReplaceNetworkStatus(status);
    }
}
