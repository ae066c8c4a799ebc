/*
 * Turns an old stored yes into OptIn for advertising, analytics and age. It must run before the
 * systems that load those three keys, as GdprFeature's order has it, or they would read them
 * unmigrated.
 */
namespace Corvane.Ui;

/// <summary>Carries the single consent of releases before 0.39.0 over to the three statuses.</summary>
public sealed class GdprMigration0390System : IInitializeSystem
{
    /// <summary>
    /// Not to be cast to GdprStatus, where 2 means OptOut.
    /// </summary>
    private const int OldOptIn = 2;

    private static readonly Logger Logger = new(nameof(GdprMigration0390System));

    public void Initialize()
    {
        var old = Stored.Int("Corvane.Gdpr.Consent");
        if (!old.Exists)
        {
            Logger.Info("Gdpr migration 0.39.0: not necessary");
            return;
        }

        foreach (var key in new[] { GdprAdvertisingUserDataSystem.Key, GdprAnalyticsUserDataSystem.Key, GdprAgeUserDataSystem.Key })
        {
            if (old.Read() != OldOptIn) Logger.Info($"Gdpr migration 0.39.0 - not necessary: {key}");
            else
            {
                Stored.State<GdprStatus>(key).Write(GdprStatus.OptIn);
                Logger.Info($"Gdpr migration 0.39.0: opt in consent for {key}");
            }
        }

        // Deleted whatever it held, so a later start can't write OptIn over a newer answer.
        old.Delete();
    }
}
