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

    /// <summary>The arms that push: on a two-cell button, an arm that points at the button's other cell does not.</summary>
    public static IEnumerable<PusherData> WithoutInnerPushers(this List<PusherData> pushers, Vector3Int buttonCell) =>
        pushers.Where(pusher => pusher.Position == buttonCell
            ? !pushers.Exists(other => other.Position == pusher.Position + pusher.Direction)
            : pusher.Position + pusher.Direction != buttonCell);
}
