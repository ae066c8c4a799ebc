namespace Corvane.Core;

/// <summary>Records the language. Every start takes the device's again, whatever is stored.</summary>
public sealed class LanguageUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, string>(Stored.Text("Corvane.Localization.Language"), contexts.app.WhenAdded(AppMatcher.Language))
{
    protected override string Value { get => contexts.app.language.Value; set => contexts.app.SetLanguage(value); }

    protected override void Load() => Value = Device.Current.Language.ToString();
}
