namespace Pelmora;

/// <summary>A button with its pusher arms or its dispenser outlets.</summary>
public sealed class ButtonData(Vector3Int position, List<PusherData>? pushers, List<DispenserData>? dispensers, int charges)
    : LevelObjectData
{
    /// <summary>How many more releases fire the dispensers. Pushers work without charges.</summary>
    public int Charges { get; set; } = charges;

    public List<PusherData> Pushers { get; } = pushers ?? [];

    public List<DispenserData> Dispensers { get; } = dispensers ?? [];

    /// <summary>The button's cell; the western or southern one when it covers two.</summary>
    public Vector3Int Position { get; set; } = position;

    /// <summary>A button that has both pushers and dispensers is a pusher button.</summary>
    public ButtonType GetButtonType() =>
        Pushers.Count > 0 ? ButtonType.Pusher
        : Dispensers.Count > 0 ? ButtonType.Dispenser
        : ButtonType.None;
}
