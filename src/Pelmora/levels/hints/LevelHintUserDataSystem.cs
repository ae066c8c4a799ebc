/*
 * Saves the hint's value while the component exists and deletes the setting once it is removed,
 * because Value reads the component and has nothing to read then.
 */
namespace Corvane.Levels;

/// <summary>Stores the active hint, and forgets it when it ends.</summary>
public sealed class LevelHintUserDataSystem(Contexts contexts) : UserDataSystem<GameEntity, int>(
    Stored.Count("Game.Level.Hint"), contexts.game.WhenAddedOrRemoved(GameMatcher.LevelHint), onlyWhenStored: true)
{
    protected override int Value { get => contexts.game.levelHint.Value; set => contexts.game.ReplaceLevelHint(value); }

    protected override void Save()
    {
        if (contexts.game.hasLevelHint) base.Save();
        else Setting.Delete();
    }
}
