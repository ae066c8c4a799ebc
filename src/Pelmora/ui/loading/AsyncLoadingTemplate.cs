/*
 * Assembles the overlay's background, spinner pictures and close button, and hands them to the
 * AsyncLoadingView that animates them.
 */
namespace Corvane.Ui;

/// <summary>The loading overlay: a ring that circles a block.</summary>
public static class AsyncLoadingTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject("AsyncLoading").With(new UiElement());
        // The view sets and fades this colour itself.
        var background = root.AddBackground(UiBackgroundStyle.AsyncLoadingBackground).Unthemed();
        var inner = root.AddUiImage("Inner", "SpinnerBlock").Sized(96);
        var outer = root.AddUiImage("Outer", "SpinnerRing").Sized(240);
        var close = root.AddPictureButton("CancelLoading", Icons.Close).Sized(120).At(Anchor.TopRight, -48, -120);
        // At 300 degrees a second, the ring goes round in 1.2 seconds.
        return root.With(new AsyncLoadingView(background, inner, outer, close) { RotationVector = new Vector3(0, 0, -300) });
    }
}
