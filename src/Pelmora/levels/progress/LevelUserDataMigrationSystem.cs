namespace Corvane.Levels;

/// <summary>Moves the progress that older versions stored to the game's own keys. Where both exist, the further one counts.</summary>
public sealed class LevelUserDataMigrationSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (!contexts.app.isActiveGame) return;

        Migrate(CompletedLevelsUserDataSystem.Name);
        Migrate(HighestLevelUserDataSystem.Name);
    }

    private void Migrate(string name)
    {
        var old = StoredLevel.Of($"Game.{name}");
        if (!old.Exists) return;

        var current = StoredLevel.Of(contexts.GameKey(name), old.Read());
        current.Write(Math.Max(old.Read(), current.Read()));
        old.Delete();
    }
}
