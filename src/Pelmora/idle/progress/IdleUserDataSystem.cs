namespace Corvane.Idle;

/// <summary>Keeps one stored value for each entity of a kind: read at start, and written whenever it changes.</summary>
public abstract class IdleUserDataSystem<T>(Group<GameEntity> owners, ITrigger<GameEntity> change)
    : EntityUserDataSystem<GameEntity>(change)
{
    protected override void Load()
    {
        foreach (var owner in owners) Load(owner, SettingOf(owner));
    }

    protected abstract StoredSetting<T> SettingOf(GameEntity owner);

    protected abstract void Load(GameEntity owner, StoredSetting<T> setting);

    protected abstract T ValueOf(GameEntity owner);

    protected override bool Filter(GameEntity entity) => owners.Contains(entity) && base.Filter(entity);

    protected override void Save(GameEntity owner) => SettingOf(owner).Write(ValueOf(owner));
}
