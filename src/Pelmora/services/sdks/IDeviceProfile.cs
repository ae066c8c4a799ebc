namespace Corvane.Services;

/// <summary>The kinds of device, by the names under which they are reported.</summary>
public enum DeviceType { Unknown, Handheld, Console, Desktop }

/// <summary>What the outside services are told about the device.</summary>
public interface IDeviceProfile
{
    string UniqueId { get; }
    DeviceType Type { get; }
    int MemoryMegabytes { get; }

    /// <summary>Returns false, and never answers, when the device has no advertising identifier.</summary>
    bool TryRequestAdvertisingId(Action<string> onAnswer);

    /// <summary>
    /// Told what the player has granted, once they have answered the consent question and whenever they change their answer: an
    /// identifier may be stored from then on if a granted purpose uses it, and not before.
    /// </summary>
    void KeepIdentifiers(ConsentPurposes granted);
}
