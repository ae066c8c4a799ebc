/*
 * Adds 90 degrees per second to an angle held below 360, so float precision does not fade over
 * time.
 */
namespace Corvane.Ui;

/// <summary>Turns the rays behind a prize.</summary>
public sealed class FlareView : Behaviour, IFrameStep
{
    private const float DegreesPerSecond = 90;

    private float _angle;

    public void OnFrame()
    {
        _angle = (_angle + Time.Delta * DegreesPerSecond) % 360;
        Object.Rotation = Quaternion.Euler(0, 0, _angle);
    }
}
