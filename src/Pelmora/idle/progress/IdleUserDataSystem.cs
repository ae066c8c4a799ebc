namespace Corvane.Idle;

/// <summary>Keeps one stored value for each entity of a kind: read at start, and written whenever it changes.</summary>
public abstract class IdleUserDataSystem<T>(Group<GameEntity> owners, ITrigger<GameEntity> change)
    : PerEntitySystem<GameEntity>(change), IInitializeSystem, ICleanupSystem, ITearDownSystem
{
    public void Initialize()
    {
        foreach (var owner in owners) Load(owner, SettingOf(owner));
    }

    // Purchases and collections come later in the frame than this system, and their coins are stored in that frame.
    // Should it be the last one, what was paid for must be stored too.
    public void Cleanup() => Execute();

    public void TearDown() => Execute();

    protected abstract StoredSetting<T> SettingOf(GameEntity owner);

    protected abstract void Load(GameEntity owner, StoredSetting<T> setting);

    protected abstract T ValueOf(GameEntity owner);

    protected override bool Filter(GameEntity entity) => owners.Contains(entity) && base.Filter(entity);

    protected override void Execute(GameEntity owner) => SettingOf(owner).Write(ValueOf(owner));
}
