namespace Corvane.Idle;

/// <summary>On the root of a building's visual: names the renderer to tint and the place of the sign, which it keeps swaying.</summary>
public sealed class IdleBuildingAssetView(MeshRenderer rendererToColor, SceneObject signParent) : Behaviour, IFrameStep
{
    private float _phase;

    public MeshRenderer RendererToColor => rendererToColor;
    public SceneObject SignParent => signParent;

    public void OnFrame()
    {
        _phase += Time.Delta * 0.25f;
        signParent.LocalRotation = Quaternion.Euler(0, 0, 12 * float.SinPi(2 * _phase));
    }

    protected override void OnWake() => _phase = RandomService.View.Float(0, 4);
}
