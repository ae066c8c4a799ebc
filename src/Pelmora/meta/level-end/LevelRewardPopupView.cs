/*
 * Ties a win popup to its coins: linking sets up the reward and hides the coin counter without a
 * fade, and destroying the popup settles the reward after the base class has finished.
 */
namespace Corvane.Meta;

/// <summary>The popup of a win that pays coins.</summary>
public abstract class LevelRewardPopupView(LevelEndParts parts) : LevelCompletePopupView(parts)
{
    public required BonusCurrencyView CurrencyReward { get; init; }
    public required CurrencyUiView CurrencyUiView { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        CurrencyReward.Setup(contexts);
        CurrencyUiView.Hide(duration: 0, delay: 0);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        CurrencyReward.Settle();
    }
}
