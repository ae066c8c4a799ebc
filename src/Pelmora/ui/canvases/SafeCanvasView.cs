namespace Corvane.Ui;

/// <summary>A canvas in three layers. The content keeps to the safe area; the layers behind and before it cover the whole screen.</summary>
public sealed class SafeCanvasView(EngineView unsafeBackground, EngineView content, EngineView unsafeForeground) : EngineView
{
    public EngineView UnsafeBackground => unsafeBackground;
    public EngineView Content => content;
    public EngineView UnsafeForeground => unsafeForeground;
}
