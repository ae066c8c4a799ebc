/*
 * Keeps the totalLevels component and its stored setting in step, and extends the base save so
 * that analytics receives the figure on the same occasion.
 */
namespace Corvane.Levels;

/// <summary>Stores the total of levels and passes it on to analytics.</summary>
public sealed class TotalLevelUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Count(Key), contexts.game.WhenAdded(GameMatcher.TotalLevels))
{
    public static string Key => Contexts.sharedInstance.GameKey("Level.TotalLevels");

    protected override int Value { get => contexts.game.totalLevels.Value; set => contexts.game.ReplaceTotalLevels(value); }

    protected override void Save()
    {
        // Both steps read the component through Value, so the store and the analytics property get
        // the same number.
        base.Save();
        OutsideServices.Instance.Firebase.Analytics.SetUserProperty("total_levels", Value.AsText());
    }
}
