/*
 * Registers the board's resources by handing the catalogue to each group of templates in turn,
 * then adds three templates of its own. Those are passed as builders, so registering them does not
 * yet create any scene object.
 */
namespace Pelmora;

/// <summary>The templates, meshes and materials of the board.</summary>
public static class PuzzleContent
{
    public static void Register(ResourceCatalog catalog)
    {
        CameraTemplates.Register(catalog);
        FloorTemplates.Register(catalog);
        BlockTemplates.Register(catalog);
        ConsumerTemplates.Register(catalog);
        ButtonTemplates.Register(catalog);
        BeltTemplates.Register(catalog);
        catalog.AddTemplate(TutorialFingerView.Template, TutorialFingerView.Build);
        catalog.AddTemplate("LevelCompleteParticles", Confetti.BuildLevelComplete);
        catalog.AddTemplate(MaterialCleaner.Template, () => new SceneObject("Cleaner").With(new MaterialCleaner()).With(new SimpleView()));
    }
}
