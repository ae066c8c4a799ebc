namespace Corvane.Meta;

/// <summary>The popup of a win that shows only its coins.</summary>
public sealed class LevelCompleteCurrencyPopupView(LevelEndParts parts) : LevelRewardPopupView(parts)
{
    protected override float ContinueAppearsAt => 1.6f;

    protected override void FillReveal(Sequence reveal)
    {
        base.FillReveal(reveal);
        CurrencyReward.Reveal(reveal, time: 1);
    }
}
