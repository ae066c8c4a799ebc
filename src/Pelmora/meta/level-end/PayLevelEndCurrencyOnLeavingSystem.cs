namespace Corvane.Meta;

/// <summary>
/// A player who leaves on a win comes back to the next level and never sees this one's popup close, so its coins are paid here.
/// No frame follows in which the request could be booked, but the stored balance counts it.
/// </summary>
public sealed class PayLevelEndCurrencyOnLeavingSystem(Contexts contexts) : ITearDownSystem
{
    public void TearDown()
    {
        var game = contexts.game;
        if (!game.hasLevelEndCurrency) return;

        game.Receive(BonusCurrencyView.Trigger, game.levelEndCurrency.Value);
        game.RemoveLevelEndCurrency();
    }
}
