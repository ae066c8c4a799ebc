/*
 * Recomputes the camera's size and position at each safe-area report from the values stored at
 * start, so repeated reports do not add up.
 */
namespace Corvane.Ui;

/// <summary>Widens and shifts an orthographic camera, so that a 9:16 picture fits into the safe area.</summary>
public sealed class SafeAreaCamera : AbstractSafeArea
{
    private const float TargetAspectRatio = 9f / 16;

    private float _orthoSize;
    private Vector3 _position;

    public override void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        var safe = CalculateSafeAreaRect(top, bottom, left, right);
        var fittingHeight = MathF.Min(safe.Height, safe.Width / TargetAspectRatio);
        // On a 1080 x 2400 screen with insets of 100 above and below, the width limits the picture
        // to a height of 1920, so the size grows by 2400 / 1920 = 1.25.
        var size = Object.Get<Camera>().OrthographicSize = _orthoSize * (Screen.Height / fittingHeight);
        Object.Position = _position + Vector3.Up * (size / Screen.Height * (top - bottom));
    }

    protected override void OnStart()
    {
        (_orthoSize, _position) = (Object.Get<Camera>().OrthographicSize, Object.Position);
        // Has to follow the storing, since it can call OnAnySafeArea at once.
        base.OnStart();
    }
}
