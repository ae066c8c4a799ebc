using Microsoft.CodeAnalysis;

namespace Corvane.Entities.Generator;

/// <summary>A wrong declaration. Each message says what to change.</summary>
internal sealed record Problem(DiagnosticDescriptor Rule, Location Place, string Subject, string Detail = "")
{
    public static readonly DiagnosticDescriptor NoContext = Error(1, "A component needs a context",
        "'{0}' belongs to no context; mark it with one, such as [Game]");

    public static readonly DiagnosticDescriptor NotAComponent = Error(2, "A marked class must be a component",
        "'{0}' is marked like a component; make it implement IComponent");

    public static readonly DiagnosticDescriptor WrongShape = Error(3, "A component is a plain public class",
        "'{0}' cannot be pooled; make it a public class that is not abstract or generic and needs no constructor arguments");

    public static readonly DiagnosticDescriptor WrongMember = Error(4, "A component holds public fields",
        "'{0}.{1}' would keep its old value when the component is reused; make it a public field that is not read-only");

    public static readonly DiagnosticDescriptor NoKey = Error(5, "An index needs a key",
        "'{0}' is indexed by its first field; give it a first field that is not nullable, or drop the index");

    public static readonly DiagnosticDescriptor PrefixOnValue = Error(6, "Only a flag has a prefix",
        "'{0}' has fields, so it has no flag property; drop [Prefix]");

    public static readonly DiagnosticDescriptor Contradiction = Error(7, "Two attributes exclude each other",
        "'{0}' has both {1}; keep one of them");

    public static readonly DiagnosticDescriptor UnknownContext = Error(8, "A context must be listed",
        "'{0}' names the context '{1}'; list that in [assembly: EntityApi], or name another");

    public static readonly DiagnosticDescriptor NameTaken = Error(9, "Component names are unique within a context",
        "The {1} context already has a component named '{0}', declared or made for an event; rename or remove this one");

    public static readonly DiagnosticDescriptor WrongIndex = Error(10, "A custom index is an entity index of one context",
        "'{0}' cannot be registered; derive it from an entity index, mark it with one context and let its constructor take that context");

    public Diagnostic ToDiagnostic() => Diagnostic.Create(Rule, Place, Subject, Detail);

    private static DiagnosticDescriptor Error(int number, string title, string message) =>
        new($"ENT{number:000}", title, message, "Corvane.Entities", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
