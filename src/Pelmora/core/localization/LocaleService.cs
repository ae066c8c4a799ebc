namespace Corvane.Core;

/// <summary>Tells which privacy rules apply in a country. Codes are upper-case ISO 3166-1 alpha-2, and are compared exactly.</summary>
public sealed class LocaleService(IDevice device)
{
    private static readonly string[] AdjustCountryCodes = ["US"];
    private static readonly string[] CcpaCountryCodes = ["US"];

    private static readonly string[] GdprCountryCodes =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV",
        "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "IS", "NO", "LI",
    ];

    public static LocaleService Instance { get => Shared.Get<LocaleService>(); set => Shared.Set(value); }

    /// <summary>The device's country; empty when it has none.</summary>
    public string CountryCode() => device.Country;

    public bool NeedsGdprConsent(string countryCode) => GdprCountryCodes.Contains(countryCode);
    public bool NeedsCcpaConsent(string countryCode) => CcpaCountryCodes.Contains(countryCode);
    public bool IsLimitedAdjustTracking(string countryCode) => !AdjustCountryCodes.Contains(countryCode);
}
