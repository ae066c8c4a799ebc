namespace Corvane.Core;

/// <summary>What the player sees of one Game entity.</summary>
public interface IView
{
    /// <summary>The name of the asset that it was made from.</summary>
    string name { get; set; }

    SceneObject sceneObject { get; }

    void Link(Contexts contexts, GameEntity entity);
}
