namespace Pelmora.LocalServices;

/// <summary>Describes a desktop, under identifiers that are random for each install.</summary>
internal sealed class LocalDeviceProfile(Identifiers identifiers) : IDeviceProfile
{
    public string UniqueId => identifiers.Get("device");
    public DeviceType Type => DeviceType.Desktop;
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool TryRequestAdvertisingId(Action<string> onAnswer)
    {
        Later.Run(() => onAnswer(identifiers.Get("advertising")));
        return true;
    }

    public void KeepIdentifiers() => identifiers.Keep();
}
