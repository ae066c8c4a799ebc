namespace Pelmora.LocalServices;

/// <summary>Describes a desktop, under identifiers that are random for each install.</summary>
internal sealed class LocalDeviceProfile(Identifiers identifiers) : IDeviceProfile
{
    // Analytics knows the player by it.
    public string UniqueId => identifiers.Get("device", ConsentPurposes.Analytics);
    public DeviceType Type => DeviceType.Desktop;
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool TryRequestAdvertisingId(Action<string> onAnswer)
    {
        // Ads are chosen by it, and the advertiser's analytics collects it.
        Later.Run(() => onAnswer(identifiers.Get("advertising", ConsentPurposes.Advertising | ConsentPurposes.Analytics)));
        return true;
    }

    public void KeepIdentifiers(ConsentPurposes granted) => identifiers.Keep(granted);
}
