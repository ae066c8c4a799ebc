namespace Corvane.Engine;

/// <summary>Something that is loaded by name and shared. In tuning files, a member of such a type is written as that name.</summary>
public abstract class Resource
{
    /// <summary>The name under which it was loaded; empty for one that was made on the spot.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}

/// <summary>Tuning values, read from the JSON file of their name as <see cref="ResourceJson"/> describes.</summary>
public abstract class DataResource : Resource;

/// <summary>The content of a .txt or .json file.</summary>
public sealed class TextResource(string text) : Resource
{
    public string Text => text;
}
