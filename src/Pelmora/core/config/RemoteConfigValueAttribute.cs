namespace Corvane.Core;

/// <summary>Lets the remote value of that key override an int, bool or text property of a <see cref="RemoteConfigAsset"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteConfigValueAttribute(string key) : Attribute
{
    public string Key => key;
}
