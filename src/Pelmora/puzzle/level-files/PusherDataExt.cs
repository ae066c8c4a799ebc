namespace Pelmora;

/// <summary>Tells a button's shape from where its arms stand.</summary>
public static class PusherDataExt
{
    public static bool IsAllInSameCell(this List<PusherData>? pushers) =>
        pushers is [var first, ..] && pushers.TrueForAll(pusher => pusher.Position == first.Position);

    public static bool IsVertical(this List<PusherData>? pushers) =>
        pushers is [var first, ..] && pushers.Exists(pusher => pusher.Position.Z != first.Position.Z);

    public static PusherType GetPusherType(this List<PusherData>? pushers) =>
        pushers.IsAllInSameCell() ? PusherType.SameCell1X1
        : pushers.IsVertical() ? PusherType.Vertical1X2
        : PusherType.Horizontal2X1;
}
