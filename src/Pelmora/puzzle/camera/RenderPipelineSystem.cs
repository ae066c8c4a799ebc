namespace Pelmora;

/// <summary>Passes a change of the shadow distance on to the renderer.</summary>
public sealed class RenderPipelineSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.ShadowDistance))
{
    protected override void Execute(GameEntity entity) => RenderSettings.Current.ShadowDistance = entity.shadowDistance.Value;
}
