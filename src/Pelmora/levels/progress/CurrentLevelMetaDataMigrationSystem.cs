namespace Corvane.Levels;

/// <summary>Moves the attempt record that older versions stored to the game's own key, unless that holds one already.</summary>
public sealed class CurrentLevelMetaDataMigrationSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var old = Stored.Text("Game.Level.MetaData");
        if (!contexts.app.isActiveGame || !old.Exists) return;

        var current = Stored.Text(CurrentLevelMetaDataUserDataSystem.Key);
        if (!current.Exists) current.Write(old.Read());
        old.Delete();
    }
}
