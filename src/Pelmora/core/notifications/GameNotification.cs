namespace Corvane.Core;

/// <summary>A message for the player at a later time.</summary>
public sealed class GameNotification
{
    /// <summary>A notification takes the place of an earlier one with the same id. One without an id cannot be cancelled singly.</summary>
    public int? Id { get; set; }

    public string Title { get; set; } = "";
    public string Subtitle { get; set; } = "";
    public string Body { get; set; } = "";

    /// <summary>In local time; without one it is due at once.</summary>
    public DateTime? DeliveryTime { get; set; }

    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
}
