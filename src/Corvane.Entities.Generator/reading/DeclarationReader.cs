/*
 * Inspects one type's symbol and turns its attributes, fields and methods into plain values for
 * ApiPlanner. MayDeclare filters on syntax alone, then the static Read makes one reader per type,
 * whose constructor finds the contexts before anything else is read. Check collects problems in
 * the reader as the parts are read, and the finished Declaration takes a copy of them. Attributes
 * and base types count only if they come from the Corvane.Entities assembly.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvane.Entities.Generator;

/// <summary>Reads one class into a <see cref="Declaration"/>, with whatever is wrong with it on its own.</summary>
internal sealed class DeclarationReader
{
    /// <summary>
    /// Full names let the generated code refer to a type from any namespace. The nullable mark must
    /// stay, because ReadIndexKind looks for a closing "?" to refuse a key.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    private readonly List<Problem> _problems = [];
    private readonly INamedTypeSymbol _type;
    private readonly Location _place;
    private readonly ValueList<string> _contexts;

    private DeclarationReader(INamedTypeSymbol type, Location place)
    {
        _type = type;
        _place = place;
        // A context marker is an attribute whose direct base is ContextAttribute; its name without
        // the ending is the context, so GameAttribute stands for "Game".
        _contexts = new(type.GetAttributes()
            .Select(attribute => attribute.AttributeClass)
            .Where(marker => IsStoreType(marker?.BaseType, "ContextAttribute"))
            .Select(marker => marker!.Name.Without("Attribute")));
    }

    /// <summary>
    /// Null if the assembly lacks the attribute, or if it does not have exactly two arguments with
    /// a string first.
    /// </summary>
    public static Settings? ReadSettings(Compilation compilation) =>
        Find(compilation.Assembly, "EntityApi") is { ConstructorArguments: { Length: 2 } arguments } && arguments[0].Value is string name
            ? new Settings(name, Strings(arguments[1]))
            : null;

    /// <summary>A quick look at the text, which spares the compiler from binding every other class.</summary>
    public static bool MayDeclare(TypeDeclarationSyntax syntax) =>
        syntax is not InterfaceDeclarationSyntax
        && (syntax.AttributeLists.Count > 0 || syntax.BaseList?.Types.Any(type => type.GetLastToken().Text == "IComponent") == true);

    public static Declaration? Read(TypeDeclarationSyntax syntax, SemanticModel model, CancellationToken cancel) =>
        model.GetDeclaredSymbol(syntax, cancel) is { } type ? new DeclarationReader(type, syntax.Identifier.GetLocation()).Read() : null;

    private Declaration? Read()
    {
        var isIndex = Has("CustomIndex");
        var isComponent = _type.AllInterfaces.Any(type => IsStoreType(type, "IComponent"));
        // MayDeclare lets through types with any attribute at all, so unrelated ones are dropped
        // here without a problem.
        if (!isIndex && !isComponent && _contexts.Count == 0) return null;

        var index = isIndex ? ReadCustomIndex() : null;
        var component = isComponent ? ReadComponent() : null;
        // Reached with neither only when the type has a context marker, which then marks nothing
        // usable.
        Check(isIndex || isComponent, Problem.NotAComponent);
        // The problems are copied here, so every check has to come before this line.
        return new Declaration(_place, _contexts, new(_problems), component, index);
    }

    /// <summary>Makes the best of a wrong declaration, so that its one error is not buried under errors in all its users.</summary>
    private Component? ReadComponent()
    {
        // Reported, but reading goes on, so that the other mistakes show up in the same pass.
        Check(_contexts.Count > 0, Problem.NoContext);
        // The constructor that the compiler supplies when none is written counts as well.
        var isPlainClass = _type is { TypeKind: TypeKind.Class, IsAbstract: false, IsGenericType: false } && IsPublic(_type)
            && _type.InstanceConstructors.Any(constructor => constructor.Parameters.IsEmpty && IsPublic(constructor));
        // Without this shape no component is returned, and the checks below are skipped.
        if (!Check(isPlainClass, Problem.WrongShape)) return null;

        var fields = ReadFields();
        // An enum argument arrives as its underlying integer, hence the cast back to Notify below;
        // a missing attribute gives 0.
        var events = Find(_type, "Events");
        var prefix = FirstArgument(Find(_type, "Prefix")) as string;
        // A prefix is only for components without fields; one with fields is reported but still
        // read.
        Check(prefix is null || fields.Count == 0, Problem.PrefixOnValue);

        return new Component(_type.Name, Display(_type), fields)
        {
            Prefix = prefix ?? "is",
            IsUnique = Has("Unique"),
            IsInSeveralContexts = _contexts.Count > 1,
            Events = (Notify)(FirstArgument(events) as int? ?? 0),
            EventOrder = Named(events, "Order").Value as int? ?? 0,
            Cleanup = ReadCleanup(),
            Index = ReadIndexKind(fields),
        };
    }

    /// <summary>
    /// Takes the type's own instance fields, not inherited ones. One that is not public or is
    /// read-only is reported and left out. The hidden field behind an auto-property is private, so
    /// it lands here too, reported under the property's name.
    /// </summary>
    private ValueList<Field> ReadFields() => new(_type.GetMembers().OfType<IFieldSymbol>()
        .Where(field => !field.IsStatic)
        .Where(field => Check(IsPublic(field) && !field.IsReadOnly, Problem.WrongMember, (field.AssociatedSymbol ?? field).Name))
        .Select(field => new Field(field.Name, Display(field.Type))));

    /// <summary>
    /// If both attributes are present the clash is reported and destroying wins.
    /// </summary>
    private Cleanup? ReadCleanup()
    {
        var destroy = Find(_type, "DestroyAtFrameEnd");
        var remove = Find(_type, "RemoveAtFrameEnd");
        Check(destroy is null || remove is null, Problem.Contradiction, "[DestroyAtFrameEnd] and [RemoveAtFrameEnd]");

        return (destroy ?? remove) is { } cleanup
            ? new Cleanup(destroy is null ? "Remove" : "Destroy", Strings(Named(cleanup, "FirstIn")), Strings(Named(cleanup, "LastIn")))
            : null;
    }

    /// <summary>
    /// The first field is the key, so it must exist and must not be nullable: "int?" is refused.
    /// With both attributes the clash is reported and the single index wins.
    /// </summary>
    private IndexKind ReadIndexKind(ValueList<Field> fields)
    {
        var (single, multiple) = (Has("SingleIndex"), Has("MultipleIndex"));
        if (!single && !multiple) return IndexKind.None;

        Check(single != multiple, Problem.Contradiction, "[SingleIndex] and [MultipleIndex]");
        if (!Check(fields.Count > 0 && !fields[0].Type.EndsWith("?", StringComparison.Ordinal), Problem.NoKey)) return IndexKind.None;
        return single ? IndexKind.Single : IndexKind.Multiple;
    }

    /// <summary>
    /// Needs exactly one context and a constructor whose only parameter is that context's class,
    /// such as GameContext for "Game". Only the parameter type's name is compared, since that class
    /// is itself generated and cannot be resolved yet.
    /// </summary>
    private CustomIndex? ReadCustomIndex()
    {
        var isSound = _contexts.Count == 1 && DerivesFromEntityIndex(_type) && _type.InstanceConstructors.Any(constructor =>
            constructor.Parameters.Length == 1 && constructor.Parameters[0].Type.Name == _contexts[0] + "Context");
        if (!Check(isSound, Problem.WrongIndex)) return null;

        // The shortened prefix matches both GetEntity and GetEntities; other public methods are
        // not taken as lookups.
        var lookups = _type.GetMembers().OfType<IMethodSymbol>()
            .Where(method => IsPublic(method) && !method.IsStatic && method.Name.StartsWith("GetEntit", StringComparison.Ordinal))
            .Select(method => new Lookup(
                method.Name, Display(method.ReturnType), new(method.Parameters.Select(each => new Field(each.Name, Display(each.Type))))));
        return new CustomIndex(_type.Name, Display(_type), new(lookups));
    }

    private bool Has(string attribute) => Find(_type, attribute) is not null;

    /// <summary>
    /// Returns the condition itself, so a caller can either stop on a failure or record it and
    /// carry on.
    /// </summary>
    private bool Check(bool holds, DiagnosticDescriptor rule, string detail = "")
    {
        if (!holds) _problems.Add(new Problem(rule, _place, _type.Name, detail));
        return holds;
    }

    private static AttributeData? Find(ISymbol symbol, string name) =>
        symbol.GetAttributes().FirstOrDefault(attribute => IsStoreType(attribute.AttributeClass, name + "Attribute"));

    /// <summary>
    /// Null for a missing attribute or one without arguments. It is not for array arguments, whose
    /// Value throws; Strings reads those.
    /// </summary>
    private static object? FirstArgument(AttributeData? attribute) => attribute?.ConstructorArguments.FirstOrDefault().Value;

    /// <summary>
    /// A missing attribute or name gives a default constant, which has a null Value and is no
    /// array, so callers fall back to 0 or an empty list.
    /// </summary>
    private static TypedConstant Named(AttributeData? attribute, string name) =>
        attribute?.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value ?? default;

    private static ValueList<string> Strings(TypedConstant array) =>
        new(array is { Kind: TypedConstantKind.Array, IsNull: false } ? array.Values.Select(item => item.Value).OfType<string>() : []);

    /// <summary>
    /// Climbs the whole chain of base classes, so an index may derive indirectly.
    /// </summary>
    private static bool DerivesFromEntityIndex(INamedTypeSymbol? type) =>
        type is not null && (IsStoreType(type, "EntityIndex") || DerivesFromEntityIndex(type.BaseType));

    /// <summary>
    /// Compares name and assembly but not the namespace, so a type of the same name declared
    /// elsewhere does not match.
    /// </summary>
    private static bool IsStoreType(INamedTypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingAssembly?.Name == "Corvane.Entities";

    /// <summary>
    /// Looks at the symbol's own accessibility only; a public type nested in an internal one
    /// passes.
    /// </summary>
    private static bool IsPublic(ISymbol symbol) => symbol.DeclaredAccessibility == Accessibility.Public;

    /// <summary>Types that are themselves generated are unknown as yet; they come out as written, and resolve once generated.</summary>
    private static string Display(ITypeSymbol type) => type.ToDisplayString(TypeFormat);
}
