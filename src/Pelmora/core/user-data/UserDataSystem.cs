namespace Corvane.Core;

/// <summary>Ties a component to a stored setting: it is read at the start, and written back in each frame in which it changed.</summary>
/// <param name="setting">Where the value is kept.</param>
/// <param name="trigger">The addition of a value component; the addition or removal of a flag.</param>
/// <param name="onlyWhenStored">Leaves the component absent, in place of giving it the default, when nothing is stored.</param>
public abstract class UserDataSystem<TEntity, T>(StoredSetting<T> setting, ITrigger<TEntity> trigger, bool onlyWhenStored = false)
    : StoredStateSystem<TEntity>(trigger) where TEntity : Entity
{
    protected StoredSetting<T> Setting => setting;

    /// <summary>The component's value in its context.</summary>
    protected abstract T Value { get; set; }

    protected override void Load()
    {
        if (!onlyWhenStored || setting.Exists) Value = setting.Read();
    }

    protected virtual void Save() => setting.Write(Value);

    protected sealed override void Execute(ReadOnlySpan<TEntity> entities) => Save();
}
