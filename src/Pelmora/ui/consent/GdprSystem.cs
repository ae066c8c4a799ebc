namespace Corvane.Ui;

/// <summary>Finds out from the device's country which privacy rules cover the player.</summary>
public sealed class GdprSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>A tester's switch that applies both sets of rules in any country.</summary>
    public static StoredSetting<bool> ForcePopup => Stored.Flag("Cheats.Gdpr.ForceGdprPopup");

    public void Initialize()
    {
        var locale = LocaleService.Instance;
        var country = locale.CountryCode();
        contexts.app.isUserAffectedByGdpr = locale.NeedsGdprConsent(country) || ForcePopup.Read();
        contexts.app.isUserAffectedByCcpa = locale.NeedsCcpaConsent(country) || ForcePopup.Read();
    }
}
