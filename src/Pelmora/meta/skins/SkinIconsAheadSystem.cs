namespace Corvane.Meta;

/// <summary>
/// Asks for the pictures of the skins' models to be taken in quiet frames, before a screen shows them: first those of the skins
/// that a won level's bar fills towards, which the first level ends show, then every skin's for the skins screen.
/// </summary>
public sealed class SkinIconsAheadSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var ahead = Host.Current.TexturesAhead;
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Progress))
        {
            ahead.Add(skin.ProgressIconOverride ?? skin.Icon);
            ahead.Add(skin.Icon);
        }

        foreach (var skin in contexts.config.skinsConfig.value.GetSkins()) ahead.Add(skin.Icon);
    }
}
