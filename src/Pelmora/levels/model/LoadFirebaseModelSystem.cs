namespace Corvane.Levels;

/// <summary>Reports the level model's version and fetches the model, once the services are ready. Nothing waits for it.</summary>
public sealed class LoadFirebaseModelSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized))
{
    protected override bool Filter(AppEntity entity) => entity.areAllServicesInitialized;

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        // Without Firebase, or without its remote values, there is no model, and levels come in their sequence.
        if (LevelOptimizationValues.Find<LevelOptimizationVersion>(LevelOptimizationValues.VersionKey) is not { } model) return;
        if (!FirebaseModelService.Exists) return;

        OutsideServices.Instance.Adjust.AddSessionCallbackParameter(LevelOptimizationValues.VersionKey, model.version.AsText());

        var (service, name) = (FirebaseModelService.Instance, contexts.config.service.FirebaseModelName);
        service.DownloadModel(name, UseLatestModel, UseLatestModel);

        void UseLatestModel() => service.GetLatestModel(name, null, null);
    }
}
