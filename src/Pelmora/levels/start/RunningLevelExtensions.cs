namespace Corvane.Levels;

/// <summary>The state of the level being played.</summary>
public static class RunningLevelExtensions
{
    extension(GameContext game)
    {
        /// <summary>What has happened in the running attempt. Setting it publishes the record, which is then stored.</summary>
        public LevelMetaData Attempt
        {
            get => game.currentLevelMetaData.Data;
            set => game.ReplaceCurrentLevelMetaData(game.currentLevelMetaData.Level, game.currentLevelMetaData.Type, value);
        }

        public bool HasLevelEnded => game.isLevelComplete || game.isLevelFailed;

        /// <summary>
        /// The one rule for the buttons around the board: they act only on a level that has not ended, and not while the last move
        /// may still end it. A screen that opened in that moment would have the level's popup come up over it.
        /// </summary>
        public bool IsLevelInPlay => !game.HasLevelEnded && !game.IsVerdictOwed;

        /// <summary>Only normal levels are reported and have their record stored.</summary>
        public bool IsNormalLevel => !game.hasLevelType || game.levelType.Value == LevelType.Normal;

        public void ClearLevelFlags()
        {
            game.isLevelReused = false;
            game.isLevelComplete = false;
            game.isLevelFailed = false;
        }
    }
}
