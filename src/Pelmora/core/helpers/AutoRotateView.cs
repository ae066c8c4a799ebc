namespace Corvane.Core;

/// <summary>Keeps its object turning by <paramref name="rotation"/> degrees a second about each axis.</summary>
public sealed class AutoRotateView(Vector3 rotation) : Behaviour, IFrameStep
{
    // Angles read back from a rotation fold over at a pitch of 90°, where the turning would stall.
    private Vector3 _angles;

    public void OnFrame() => Object.LocalRotation = Quaternion.Euler(_angles += rotation * Time.Delta);

    protected override void OnEnable() => _angles = Object.LocalRotation.EulerAngles;
}
