namespace Corvane.Ui;

/// <summary>Keeps one consent status. A player under the European rules has refused until they say otherwise.</summary>
public abstract class GdprStatusUserDataSystem(Contexts contexts, string key, Matcher<AppEntity> component)
    : UserDataSystem<AppEntity, int>(Stored.Int(key), contexts.app.WhenAdded(component))
{
    protected AppContext App => contexts.app;

    protected override void Load() =>
        Value = Setting.Exists ? Setting.Read() : (int)(App.isUserAffectedByGdpr ? GdprStatus.OptOut : GdprStatus.NotAffected);
}

/// <summary>Keeps the consent to advertising.</summary>
public sealed class GdprAdvertisingUserDataSystem(Contexts contexts) : GdprStatusUserDataSystem(contexts, Key, AppMatcher.GdprAdvertising)
{
    public const string Key = "Corvane.Gdpr.Consent.Advertising";

    protected override int Value { get => (int)App.gdprAdvertising.Value; set => App.ReplaceGdprAdvertising((GdprStatus)value); }
}

/// <summary>Keeps the consent to analytics.</summary>
public sealed class GdprAnalyticsUserDataSystem(Contexts contexts) : GdprStatusUserDataSystem(contexts, Key, AppMatcher.GdprAnalytics)
{
    public const string Key = "Corvane.Gdpr.Consent.Analytics";

    protected override int Value { get => (int)App.gdprAnalytics.Value; set => App.ReplaceGdprAnalytics((GdprStatus)value); }
}

/// <summary>Keeps the confirmation of the player's age.</summary>
public sealed class GdprAgeUserDataSystem(Contexts contexts) : GdprStatusUserDataSystem(contexts, Key, AppMatcher.GdprAge)
{
    public const string Key = "Corvane.Gdpr.Consent.Age";

    protected override int Value { get => (int)App.gdprAge.Value; set => App.ReplaceGdprAge((GdprStatus)value); }
}
