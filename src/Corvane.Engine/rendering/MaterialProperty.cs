namespace Corvane.Engine;

/// <summary>The names by which the properties of a <see cref="Material"/> can be set.</summary>
public static class MaterialProperty
{
    public const string BaseColor = "_BaseColor";
    public const string Color = "_Color";
    public const string Emission = "_Emission";
    public const string Highlight = "_Highlight";
    public const string BaseMap = "_BaseMap";
    public const string Scale = "_Scale";

    internal static ArgumentException Unknown(string property) => new($"There is no such property named \"{property}\".", nameof(property));
}
