namespace Corvane.Levels;

/// <summary>Stores the count of completed levels. A level that is won when the game ends counts too.</summary>
public sealed class CompletedLevelsUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Int(contexts.GameKey(Name)), contexts.game.WhenAdded(GameMatcher.CompletedLevels))
{
    public const string Name = "CompletedLevels";

    protected override int Value { get => contexts.game.completedLevels.Value; set => contexts.game.ReplaceCompletedLevels(value); }

    public override void TearDown()
    {
        base.TearDown();
        if (contexts.game.isLevelComplete) Setting.Write(Value + 1);
    }
}
