namespace Corvane.Entities;

/// <summary>A misuse of the store, with a hint at what to do instead.</summary>
public sealed class EntityException(string message, string hint) : Exception(message)
{
    public string Hint => hint;

    public override string ToString() => $"{base.ToString()}\n{hint}";
}
