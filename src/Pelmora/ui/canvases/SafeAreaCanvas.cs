namespace Corvane.Ui;

/// <summary>Scales a canvas to make room for the unsafe border, and sizes the strips that keep its content out of it.</summary>
public sealed class SafeAreaCanvas : AbstractSafeArea
{
    public CanvasRect? Top { get; init; }
    public CanvasRect? Bottom { get; init; }
    public CanvasRect? Left { get; init; }
    public CanvasRect? Right { get; init; }

    public override void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        Object.Get<Canvas>().ReferenceResolution = Contexts.sharedInstance.app.safeAreaFactor.RequiredCanvasSize;
        Top?.PreferredHeight = SafeAreaUtil.CalculatePhysicalHeight(top);
        Bottom?.PreferredHeight = SafeAreaUtil.CalculatePhysicalHeight(bottom);
        Left?.PreferredWidth = SafeAreaUtil.CalculatePhysicalHeight(left);
        Right?.PreferredWidth = SafeAreaUtil.CalculatePhysicalHeight(right);
    }
}
