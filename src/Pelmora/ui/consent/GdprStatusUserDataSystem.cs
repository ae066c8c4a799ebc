namespace Corvane.Ui;

/// <summary>
/// Keeps one consent status. One that is not stored, or is none of the statuses, has not been answered: a player under the European
/// rules has refused until they say otherwise.
/// </summary>
public abstract class GdprStatusUserDataSystem(Contexts contexts, string key, Matcher<AppEntity> component)
    : UserDataSystem<AppEntity, GdprStatus>(Stored.State<GdprStatus>(key), contexts.app.WhenAdded(component))
{
    protected AppContext App => contexts.app;

    protected GdprStatus NotAnswered => App.isUserAffectedByGdpr ? GdprStatus.OptOut : GdprStatus.NotAffected;

    protected override void Load() => Value = Setting.Read(NotAnswered);
}

/// <summary>Keeps the consent to advertising.</summary>
public sealed class GdprAdvertisingUserDataSystem(Contexts contexts) : GdprStatusUserDataSystem(contexts, Key, AppMatcher.GdprAdvertising)
{
    public const string Key = "Corvane.Gdpr.Consent.Advertising";

    protected override GdprStatus Value { get => App.gdprAdvertising.Value; set => App.ReplaceGdprAdvertising(value); }
}

/// <summary>Keeps the consent to analytics.</summary>
public sealed class GdprAnalyticsUserDataSystem(Contexts contexts) : GdprStatusUserDataSystem(contexts, Key, AppMatcher.GdprAnalytics)
{
    public const string Key = "Corvane.Gdpr.Consent.Analytics";

    protected override GdprStatus Value { get => App.gdprAnalytics.Value; set => App.ReplaceGdprAnalytics(value); }
}

/// <summary>
/// Keeps the confirmation of the player's age. It is given in one answer with the two purposes, so when either of those is
/// damaged, the whole answer is lost, and the player is asked again.
/// </summary>
public sealed class GdprAgeUserDataSystem(Contexts contexts) : GdprStatusUserDataSystem(contexts, Key, AppMatcher.GdprAge)
{
    public const string Key = "Corvane.Gdpr.Consent.Age";

    protected override GdprStatus Value { get => App.gdprAge.Value; set => App.ReplaceGdprAge(value); }

    protected override void Load() =>
        Value = Stored.HoldsDamagedState<GdprStatus>(GdprAdvertisingUserDataSystem.Key)
            || Stored.HoldsDamagedState<GdprStatus>(GdprAnalyticsUserDataSystem.Key)
            ? NotAnswered
            : Setting.Read(NotAnswered);
}
