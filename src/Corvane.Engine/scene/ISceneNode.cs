namespace Corvane.Engine;

/// <summary>A scene object or a behaviour on one, for calls that take either.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
