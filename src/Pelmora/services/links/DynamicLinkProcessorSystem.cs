namespace Corvane.Services;

/// <summary>Offers every deep link to a new processor.</summary>
public sealed class DynamicLinkProcessorSystem<T>(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.DynamicLink)) where T : AbstractDynamicLinkProcessor, new()
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => new T().Process(contexts);
}
