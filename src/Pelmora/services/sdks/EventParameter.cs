namespace Corvane.Services;

/// <summary>A named value of an analytics event: a text, a whole or floating number, or a truth value.</summary>
public readonly record struct EventParameter(string Name, object Value)
{
    public static implicit operator EventParameter((string Name, string? Value) text) => new(text.Name, text.Value ?? "");
    public static implicit operator EventParameter((string Name, int Value) number) => new(number.Name, (long)number.Value);
    public static implicit operator EventParameter((string Name, long Value) number) => new(number.Name, number.Value);
    public static implicit operator EventParameter((string Name, double Value) number) => new(number.Name, number.Value);
    public static implicit operator EventParameter((string Name, bool Value) truth) => new(truth.Name, truth.Value);
}
