namespace Corvane.Services;

/// <summary>The purposes to which a player can consent, as a set.</summary>
[Flags]
public enum ConsentPurposes
{
    None = 0,
    Advertising = 1,
    Analytics = 2,
}
