/*
 * Ties the AdsDisabled flag to a stored Boolean through Value, and sends it to Firebase as the
 * user property "noads" on each load and save.
 */
namespace Corvane.Services;

/// <summary>Keeps the ads-disabled setting across runs, and tells analytics of it.</summary>
public sealed class AdsDisabledUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, bool>(Stored.Flag("Corvane.Ads.AreAdsDisabled"), contexts.app.WhenAddedOrRemoved(AppMatcher.AdsDisabled))
{
    protected override bool Value { get => contexts.app.areAdsDisabled; set => contexts.app.areAdsDisabled = value; }

    protected override void Load()
    {
        base.Load();
        // Comes after the base call, so that the value reported is the one in force after loading.
        Report();
    }

    protected override void Save()
    {
        Report();
        base.Save();
    }

    private void Report() => OutsideServices.Instance.Firebase.Analytics.SetUserProperty("noads", Value ? "true" : "false");
}
