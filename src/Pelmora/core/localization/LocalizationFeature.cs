namespace Corvane.Core;

public sealed class LocalizationFeature : Feature
{
    public LocalizationFeature(Contexts contexts)
    {
        Add(new LanguageUserDataSystem(contexts));
        Add(new LocalizationSystem(contexts));
    }
}
