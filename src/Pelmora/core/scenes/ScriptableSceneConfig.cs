namespace Corvane.Core;

/// <summary>The content of "Scene Config".</summary>
public sealed class ScriptableSceneConfig : SearchableDataAsset, ISceneConfig
{
    public int StartIndex { get; init; }
    public int EndIndex { get; init; }
}
