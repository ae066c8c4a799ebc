/*
 * Ties the stored total to its component, and reports it after each load and each save.
 */
namespace Corvane.Meta;

/// <summary>Stores the total of coins spent, and tells analytics of it.</summary>
public sealed class TotalCurrencySpentUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Count("Game.CurrencySpent"), contexts.game.WhenAdded(GameMatcher.TotalCurrencySpent))
{
    protected override int Value { get => contexts.game.totalCurrencySpent.Value; set => contexts.game.ReplaceTotalCurrencySpent(value); }

    protected override void Load()
    {
        base.Load();
        // Reporting on load sets the property even in a session without spending. It reads the
        // component, so it follows the base call.
        Report();
    }

    protected override void Save()
    {
        base.Save();
        Report();
    }

    private void Report() => OutsideServices.Instance.Firebase.Analytics.SetUserProperty("total_coins_spent", Value.AsText());
}
