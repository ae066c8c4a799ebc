namespace Corvane.Core;

/// <summary>Chooses the language and loads its texts.</summary>
public sealed class LocalizationFeature : Feature
{
    public LocalizationFeature(Contexts contexts)
    {
        Add(new LanguageUserDataSystem(contexts));
        Add(new LocalizationSystem(contexts));
    }
}
