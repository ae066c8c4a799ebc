namespace Corvane.Core;

/// <summary>One of an open set of named values, usable wherever its text is.</summary>
public record StringEnum(string Value)
{
    public static implicit operator string(StringEnum stringEnum) => stringEnum.Value;
}
