namespace Corvane.Core;

/// <summary>The range of the app's scene list that is preloaded.</summary>
public interface ISceneConfig
{
    int StartIndex { get; }

    /// <summary>The first index that is not loaded.</summary>
    int EndIndex { get; }
}
