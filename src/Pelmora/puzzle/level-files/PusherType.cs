namespace Pelmora;

/// <summary>The cells that a pusher button covers: one, two along z, or two along x.</summary>
public enum PusherType
{
    SameCell1X1 = 0,
    Vertical1X2 = 1,
    Horizontal2X1 = 2,
}
