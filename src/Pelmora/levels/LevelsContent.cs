/*
 * Hands the shared resource catalog a build method for each of the level templates, keyed by the
 * template's name; Register must run before any of them is asked for by name.
 */
namespace Corvane.Levels;

/// <summary>The HUD and the popups of the level flow.</summary>
public static class LevelsContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(LevelEditorTemplate.Name, LevelEditorTemplate.BuildForGame);
        catalog.AddTemplate(HudTemplates.GameUi, HudTemplates.BuildGameUi);
        catalog.AddTemplate(HudTemplates.BottomBar, HudTemplates.BuildBottomBar);
        catalog.AddTemplate(LevelEndTemplates.Fail, LevelEndTemplates.BuildFail);
        catalog.AddTemplate(LevelEndTemplates.AllComplete, LevelEndTemplates.BuildAllComplete);
    }
}
