namespace Corvane.Meta;

/// <summary>Works something out afresh for every skin type whenever a trigger fires.</summary>
public abstract class PerSkinTypeSystem(params ITrigger<GameEntity>[] triggers) : ReactiveSystem<GameEntity>(triggers), IInitializeSystem
{
    private string[] _skinTypes = [];

    public virtual void Initialize() => _skinTypes = SkinService.GetSkinTypes();

    protected abstract void Update(string skinType);

    protected void UpdateAll()
    {
        foreach (var skinType in _skinTypes) Update(skinType);
    }

    protected sealed override void Execute(ReadOnlySpan<GameEntity> entities) => UpdateAll();
}
