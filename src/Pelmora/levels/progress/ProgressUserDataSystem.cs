namespace Corvane.Levels;

/// <summary>
/// A stored value that a win moves on. The game itself moves on only when the player continues, but the store does so at once,
/// so that a win is kept however the game ends while its popup is showing.
/// </summary>
public abstract class ProgressUserDataSystem(
    GameContext game, StoredSetting<int> setting, Matcher<GameEntity> component, bool onlyWhenStored = false)
    : UserDataSystem<GameEntity, int>(setting, game.WhenAdded(component), onlyWhenStored), ICleanupSystem
{
    private bool _isWinStored;

    public void Cleanup()
    {
        if (game.isLevelComplete && !_isWinStored) StoreWin();
        _isWinStored = game.isLevelComplete;
    }

    public override void TearDown()
    {
        base.TearDown();
        if (game.isLevelComplete) StoreWin();
    }

    /// <summary>Stores what the value will be once the player has gone on from the won level.</summary>
    protected abstract void StoreWin();
}
