namespace Pelmora;

/// <summary>What a button does when it is released.</summary>
public enum ButtonType
{
    None = 0,
    Pusher = 1,
    Dispenser = 2,
}
