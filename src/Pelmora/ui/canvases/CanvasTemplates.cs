/*
 * Builds both canvases through Build, which puts a column of top strip, content and bottom strip
 * between two full-screen layers. The app's canvas then has its foreground moved to the loading
 * band and two dimmers added to its content.
 */
namespace Corvane.Ui;

/// <summary>The two canvases. The app's also carries the dimmers, which serve the popups of both.</summary>
public static class CanvasTemplates
{
    public static SceneObject BuildAppCanvas()
    {
        var canvas = Build(DrawOrder.Screens);
        canvas.UnsafeForeground.InBand(DrawOrder.Loading);
        AddDimmer(canvas.Content, ModalCategory.Popup, DrawOrder.PopupDimmer);
        AddDimmer(canvas.Content, ModalCategory.ModalPopup, DrawOrder.ModalPopupDimmer);
        return canvas.Object;
    }

    public static SceneObject BuildGameCanvas() => Build(DrawOrder.Hud).Object;

    private static SafeCanvasView Build(DrawOrder band)
    {
        var root = new SceneObject("Canvas").InBand(band);
        var background = root.AddChild("UnsafeBackground", new EngineView());
        var safe = root.AddColumn("SafeArea");
        var top = safe.AddRect("Top");
        var content = safe.AddChild("Content", new EngineView()).Flexible();
        // Left and Right stay null, so SafeAreaCanvas sizes only the strips above and below the
        // content.
        root.Add(new SafeAreaCanvas { Top = top.Rect, Bottom = safe.AddRect("Bottom").Rect });
        root.Rect.LayOutNow();
        return root.Add(new SafeCanvasView(background, content, root.AddChild("UnsafeForeground", new EngineView())));
    }

    private static void AddDimmer(EngineView layer, ModalCategory category, DrawOrder band)
    {
        // InBand gives the dimmer a Canvas of its own, so it is ordered by its band and not by its
        // place in the content.
        var dimmer = layer.AddRect($"{category} Dimmer").InBand(band);
        dimmer.Add(new UiPopupBackground(dimmer.AddBackground(UiBackgroundStyle.PopupBackground).Unthemed()) { Category = category });
    }
}
