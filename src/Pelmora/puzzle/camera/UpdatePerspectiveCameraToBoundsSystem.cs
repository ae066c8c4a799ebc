/*
 * When level bounds are set, a perspective camera glides to the distance at which they fit,
 * measured along its own axes and with a configured margin.
 */
namespace Pelmora;

/// <summary>Glides the camera, without turning it, to where the whole board fits the screen; an unseen board is fitted at once.</summary>
public sealed class UpdatePerspectiveCameraToBoundsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelBounds))
{
    private Tween? _camTransTween;

    protected override void Execute(GameEntity entity)
    {
        if (contexts.game.camera.Value is { IsOrthographic: false } camera) UpdateCamera(camera, entity.levelBounds.Value);
    }

    private void UpdateCamera(Camera camera, Bounds bounds)
    {
        var config = contexts.config.pelmora;
        var grown = bounds with { Size = bounds.Size + config.CameraBoundsOffset };
        var size = camera.Object.ToLocal(grown.Max) - camera.Object.ToLocal(grown.Min);

        var tanHalf = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        // The wider need wins: at 28 degrees, a height of 10 needs 5 / 0.249, about 20. Half the
        // depth is added to make room for the near side.
        var fit = MathF.Max(size.X / camera.Aspect, size.Y) / 2 / tanHalf + MathF.Abs(size.Z) / 2;
        var distance = MathF.Max(fit, config.MinZoom);

        // Jumps a running glide to its end, so that it does not compete with the new one.
        _camTransTween?.Complete();
        var mount = camera.Object.Parent ?? throw new InvalidOperationException("The camera needs a parent to be fitted.");
        var target = mount.ToWorld(Vector3.Back * distance) + grown.Center;
        _camTransTween = camera.Object.TweenPosition(target, config.TransitionDuration).WithEase(Ease.InQuad);
        if (!BoardArrival.IsSeen(contexts)) _camTransTween.Complete();
    }
}
