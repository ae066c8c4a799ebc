namespace Corvane.Levels;

/// <summary>Stores the highest level reached, one further when the game ends on a win.</summary>
public sealed class HighestLevelUserDataSystem(Contexts contexts)
    : ProgressUserDataSystem(contexts.game, StoredLevel.Of(contexts.GameKey(Name)), GameMatcher.HighestLevel)
{
    public const string Name = "HighestLevel";

    protected override int Value { get => contexts.game.highestLevel.Value; set => contexts.game.ReplaceHighestLevel(value); }

    protected override void StoreWin()
    {
        var completed = LevelService.CompletedLevels + 1;
        Setting.Write(HighestLevelSystem.After(LevelService.IsAtLevelCap ? completed : Value + 1, completed));
    }
}
