/*
 * Rebuilds the app's texts from two assets each time a language is set.
 */
namespace Corvane.Core;

/// <summary>Loads the texts whenever the language changes.</summary>
public sealed class LocalizationSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.Language)), IInitializeSystem
{
    public void Initialize() => LocaleService.Instance = new LocaleService(Device.Current);

    /// <summary>
    /// The base table is required, while a missing language table gives null, which Localization
    /// reads as empty, so its texts fall back to the base.
    /// </summary>
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => contexts.app.ReplaceLocalization(new Localization(
        Assets.Require<TextResource>(cache: false, "base").Text,
        Assets.Load<TextResource>(cache: false, contexts.app.language.Value)?.Text));
}
