namespace Corvane.Entities;

/// <summary>A context's name, and the names and classes of its components in index order.</summary>
public sealed record ContextInfo(string Name, IReadOnlyList<string> ComponentNames, IReadOnlyList<Type> ComponentTypes);
