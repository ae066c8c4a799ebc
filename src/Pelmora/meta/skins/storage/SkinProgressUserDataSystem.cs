namespace Corvane.Meta;

/// <summary>Keeps how full the bar of the progress skin is.</summary>
public sealed class SkinProgressUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(SkinStorage.Of(contexts).Progress, contexts.game.WhenAdded(GameMatcher.SkinProgress))
{
    protected override int Value { get => contexts.game.skinProgress.Value; set => contexts.game.ReplaceSkinProgress(value); }
}

/// <summary>Keeps the id of a skin. One that is no longer in the catalogue leaves the component absent.</summary>
public abstract class SkinIdUserDataSystem(Contexts contexts, StoredSetting<string> setting, Matcher<GameEntity> component)
    : UserDataSystem<GameEntity, string>(setting, contexts.game.WhenAdded(component))
{
    protected GameContext Game { get; } = contexts.game;

    protected override void Load()
    {
        if (Game.GetEntityWithSkinId(Setting.Read()) is not null) base.Load();
    }
}

/// <summary>Keeps the skin that progress is earning.</summary>
public sealed class SkinProgressCurrentSkinUserDataSystem(Contexts contexts)
    : SkinIdUserDataSystem(contexts, SkinStorage.Of(contexts).ProgressCurrentSkin, GameMatcher.SkinProgressCurrentSkin)
{
    protected override string Value { get => Game.skinProgressCurrentSkin.Value; set => Game.ReplaceSkinProgressCurrentSkin(value); }
}

/// <summary>Keeps the last skin whose bar was filled.</summary>
public sealed class SkinProgressPreviousSkinUserDataSystem(Contexts contexts)
    : SkinIdUserDataSystem(contexts, SkinStorage.Of(contexts).ProgressPreviousSkin, GameMatcher.SkinProgressPreviousSkin)
{
    protected override string Value { get => Game.skinProgressPreviousSkin.Value; set => Game.ReplaceSkinProgressPreviousSkin(value); }
}
