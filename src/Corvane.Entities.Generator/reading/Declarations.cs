using Microsoft.CodeAnalysis;

namespace Corvane.Entities.Generator;

/// <summary>What the assembly's <c>EntityApi</c> attribute asks for.</summary>
internal sealed record Settings(string Namespace, ValueList<string> Contexts);

/// <summary>What was read from one class: a component, a custom index, or only what is wrong with it.</summary>
internal sealed record Declaration(
    Location Place, ValueList<string> Contexts, ValueList<Problem> Problems, Component? Component = null, CustomIndex? Index = null);

/// <summary>A field of a component, or a parameter of a lookup.</summary>
internal sealed record Field(string Name, string Type)
{
    public string Member => Name.Escaped();

    public string Parameter => "new" + Name.UpperFirst();

    /// <summary>The name under which a listener gets the value, kept clear of the entity's own parameter.</summary>
    public string Argument => Name.LowerFirst() is "entity" ? "entityValue" : Name.LowerFirst().Escaped();
}

/// <summary>Mirrors the store's enum of the same name, which a generator cannot reference.</summary>
[Flags]
internal enum Notify
{
    Self = 1,
    SelfRemoved = 2,
    Any = 4,
    AnyRemoved = 8,
}

internal enum IndexKind
{
    None,
    Single,
    Multiple,
}

/// <param name="Verb">"Destroy" or "Remove".</param>
internal sealed record Cleanup(string Verb, ValueList<string> FirstIn, ValueList<string> LastIn)
{
    public int RankIn(string context) => FirstIn.Contains(context) ? -1 : LastIn.Contains(context) ? 1 : 0;
}

/// <summary>A declared component, or a listener component that follows from one.</summary>
internal sealed record Component(string ClassName, string Type, ValueList<Field> Fields)
{
    public string Name => ClassName.Without("Component");
    public string Property => Name.LowerFirst().Escaped();
    public string FlagProperty => Prefix + Name;
    public bool IsFlag => Fields.Count == 0;
    public string Parameters => Fields.Listed(each => $"{each.Type} {each.Parameter}");
    public string Arguments => Fields.Listed(each => each.Parameter);

    public string Prefix { get; init; } = "is";
    public bool IsUnique { get; init; }
    public bool IsInSeveralContexts { get; init; }
    public Notify Events { get; init; }
    public int EventOrder { get; init; }
    public Cleanup? Cleanup { get; init; }
    public IndexKind Index { get; init; }
}

internal sealed record CustomIndex(string Name, string Type, ValueList<Lookup> Lookups);

internal sealed record Lookup(string Name, string Result, ValueList<Field> Parameters)
{
    public string Signature => Parameters.Listed(each => $"{each.Type} {each.Member}");
    public string Arguments => Parameters.Listed(each => each.Member);
}
