namespace Corvane.Ui;

/// <summary>The canvases, screens and popups of the app itself.</summary>
public static class UiContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate("Safe App Canvas", CanvasTemplates.BuildAppCanvas);
        catalog.AddTemplate("Safe Game Canvas", CanvasTemplates.BuildGameCanvas);
        catalog.AddTemplate("AsyncLoading", AsyncLoadingTemplate.Build);
    }
}
