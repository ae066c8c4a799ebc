namespace Corvane.Ui;

/// <summary>The player's answer to one question of consent. The numbers are stored.</summary>
public enum GdprStatus
{
    NotAffected = 0,
    OptIn = 1,
    OptOut = 2,
}
