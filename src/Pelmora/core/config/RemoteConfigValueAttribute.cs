namespace Corvane.Core;

/// <summary>
/// Lets the remote value of that key override an int, bool or text property of a <see cref="RemoteConfigAsset"/>. A remote whole
/// number is taken only between <see cref="Min"/> and <see cref="Max"/>, and only if it is not above the property that
/// <see cref="NotAbove"/> names once both are applied.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute(string key) : Attribute
{
    public string Key => key;

    public int Min { get; init; } = int.MinValue;

    public int Max { get; init; } = int.MaxValue;

    /// <summary>The property that bounds this one from above, such as the top of a range whose bottom this is.</summary>
    public string? NotAbove { get; init; }
}
