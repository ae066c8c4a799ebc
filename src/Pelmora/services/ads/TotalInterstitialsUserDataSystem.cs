/*
 * Connects a stored count to the TotalInterstitials component, whose additions trigger the system,
 * while Value reads and replaces the component's number.
 */
namespace Corvane.Services;

/// <summary>Keeps the count of interstitials shown across runs.</summary>
public sealed class TotalInterstitialsUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, int>(Stored.Count("Corvane.Ads.TotalInterstitials"), contexts.app.WhenAdded(AppMatcher.TotalInterstitials))
{
    protected override int Value { get => contexts.app.totalInterstitials.Value; set => contexts.app.ReplaceTotalInterstitials(value); }
}
