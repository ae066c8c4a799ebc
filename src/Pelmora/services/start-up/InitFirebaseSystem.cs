/*
 * Checks Firebase's dependencies once consent is settled, then sets up analytics, crash reporting,
 * remote configuration and the model service on the main thread. Readiness is released at once
 * when dependencies are missing or remote configuration is switched off, and otherwise one frame
 * after the fetch has ended. FetchConfigs is public and static and leaves readiness to its
 * completion, so a later fetch can use it too.
 */
namespace Corvane.Services;

/// <summary>Starts Firebase analytics and crash reporting, then fetches the remote configuration. No failure holds the app up.</summary>
public sealed class InitFirebaseSystem(Contexts contexts) : ServiceStartUpSystem(contexts)
{
    private static readonly Logger Logger = new(nameof(InitFirebaseSystem));

    private static IFirebaseSdk Firebase => OutsideServices.Instance.Firebase;

    /// <summary>Fetches the remote values and puts them into effect. The completion is told whether the fetch succeeded.</summary>
    public static void FetchConfigs(TimeSpan cacheExpiration, Action<bool>? onComplete = null) =>
        Firebase.RemoteConfig.Fetch(cacheExpiration, Contexts.sharedInstance.OnMainThread((Exception? failure) =>
        {
            if (failure is not null) Logger.Warn($"Could not fetch remote config: {failure.Message}");
            else
            {
                // Activation precedes the update, because GetText returns fetched values only once
                // they are activated.
                var hasChanged = Firebase.RemoteConfig.ActivateFetched();
                FirebaseRemoteConfigService.Instance.UpdateRemoteConfig();
                Logger.Info($"Fetched remote config: {hasChanged}");
            }

            onComplete?.Invoke(failure is null);
        }));

    protected override void Start(bool analyticsConsent, bool advertisingConsent)
    {
        Logger.Info("Initialize Firebase");
        Firebase.CheckAndFixDependencies(Contexts.OnMainThread((DependencyStatus status) =>
        {
            if (status != DependencyStatus.Available)
            {
                Logger.Error($"Could not resolve all Firebase dependencies: {status}");
                // Nothing below runs in this case, yet the start-up must still be ended, or the
                // app would go on waiting for this service.
                Finish();
                return;
            }

            Logger.Debug("Firebase initialized");
            InitializeAnalytics(analyticsConsent);
            InitializeCrashlytics(analyticsConsent);
            InitializeRemoteConfigAsync();
            InitializeModel();
        }));
    }

    private static void InitializeAnalytics(bool consent)
    {
        var device = OutsideServices.Instance.DeviceProfile;
        Firebase.Analytics.IsCollecting = consent;
        Firebase.Analytics.SetUserId(device.UniqueId);
        Firebase.Analytics.SetUserProperty("device_ram", device.MemoryMegabytes.AsText());
    }

    private static void InitializeCrashlytics(bool consent) => Firebase.CollectsCrashReports = consent;

    private static void AddJsonToDefaults(Dictionary<string, IReadOnlyList<string>> defaults, string name)
    {
        // A missing resource adds no entry, so its key reads as the empty text until a value is
        // fetched and activated.
        if (Assets.Load<TextResource>(cache: false, name) is { } resource) defaults[name] = [resource.Text];
    }

    private void InitializeModel() => FirebaseModelService.Instance = new FirebaseModelService(Contexts);

    private void InitializeRemoteConfigAsync()
    {
        if (!Contexts.config.app.UseRemoteConfig)
        {
            Finish();
            return;
        }

        // The loop covers the components that exist now, the subscription those added later.
        Contexts.config.ComponentAdded += AddConfig;
        foreach (var entity in Contexts.config.GetEntities())
        {
            foreach (var component in entity.GetComponents()) AddConfig(entity, component);
        }

        var remote = Firebase.RemoteConfig;
        remote.IsDeveloperMode = false;

        var shipped = Assets.Require<TextResource>(cache: false, "RemoteConfig");
        Dictionary<string, IReadOnlyList<string>> defaults = new() { ["config"] = [shipped.Text] };
        remote.SetDefaults(defaults);
        foreach (var name in LevelOptimizationValues.Keys) AddJsonToDefaults(defaults, name);
        remote.SetDefaults(defaults);

        // The result is ignored on purpose: after a failed fetch the app goes on with the defaults
        // or with values activated earlier.
        FetchConfigs(remote.DefaultCacheExpiration, _ => Routine.Start(FinishOnceApplied()));
    }

    // The configurations hear of the new values in the next frame, and what runs at readiness must already see them.
    private IEnumerable<Wait> FinishOnceApplied()
    {
        yield return Wait.NextFrame;
        Finish();
    }

    private void AddConfig(ConfigEntity entity, IComponent component)
    {
        // Only a public field named exactly "value", in lower case, is looked up, and it must hold
        // an IRemoteConfig. Other components are passed over silently, so renaming such a field
        // cuts its configuration off from remote values.
        if (component.GetType().GetField("value")?.GetValue(component) is not IRemoteConfig config) return;

        Logger.Info($"Found remote config: {entity} {component}");
        config.Init(Contexts);
        // A configuration that arrives when the context already has a remote config is updated
        // right away, as it may have missed the earlier update.
        if (Contexts.config.hasRemoteConfig) config.Update();
    }
}
