namespace Corvane.Levels;

/// <summary>Stores the count of completed levels. A level that is won when the game ends counts too.</summary>
public sealed class CompletedLevelsUserDataSystem(Contexts contexts)
    : ProgressUserDataSystem(contexts.game, StoredLevel.Of(contexts.GameKey(Name)), GameMatcher.CompletedLevels)
{
    public const string Name = "CompletedLevels";

    protected override int Value { get => contexts.game.completedLevels.Value; set => contexts.game.ReplaceCompletedLevels(value); }

    protected override void StoreWin() => Setting.Write(Value + 1);
}
