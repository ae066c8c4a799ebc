namespace Corvane.Levels;

/// <summary>
/// A stored value that a win moves on. The game itself moves on only when the player continues, but the store does so at once,
/// so that a win is kept however the game ends while its popup is showing.
/// </summary>
public abstract class ProgressUserDataSystem(
    GameContext game, StoredSetting<int> setting, Matcher<GameEntity> component, bool onlyWhenStored = false)
    : UserDataSystem<GameEntity, int>(
        setting, game.WhenAddedOrRemoved(GameMatcher.AnyOf(component, GameMatcher.LevelComplete)), onlyWhenStored)
{
    private readonly Group<GameEntity> _holders = game.GetGroup(component);

    protected sealed override void Save()
    {
        if (game.isLevelComplete) StoreWin();
        else if (_holders.Count > 0) base.Save();
    }

    /// <summary>Stores what the value will be once the player has gone on from the won level.</summary>
    protected abstract void StoreWin();
}
