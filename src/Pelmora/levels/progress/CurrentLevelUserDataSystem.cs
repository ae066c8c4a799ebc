namespace Corvane.Levels;

/// <summary>Stores which level file is being played, so that a level picked by the model can be taken up again.</summary>
public sealed class CurrentLevelUserDataSystem(Contexts contexts)
    : ProgressUserDataSystem(contexts.game, StoredLevel.Of("Game.Level.Current"), GameMatcher.CurrentLevel, onlyWhenStored: true)
{
    protected override int Value { get => contexts.game.currentLevel.Value; set => contexts.game.ReplaceCurrentLevel(value); }

    // A level that is won must not be the one that the next run takes up: that is the model's next choice, if it can make one now.
    protected override void StoreWin()
    {
        if (IsNextChosenByTheModel && FirebaseModelService.Instance.TryPredictNextLevel() is { } next) Setting.Write(next);
        else Setting.Delete();
    }

    private static bool IsNextChosenByTheModel => LevelService.DefaultLogic == LevelLogic.Model
        && LevelService.CompletedLevels + 1 >= LevelService.OrderedLevelCount && FirebaseModelService.Exists;
}
