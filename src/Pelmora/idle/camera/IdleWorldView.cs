/*
 * Keeps two poses for the camera and decides which of them moves it. The free pose is recomputed
 * by drags and by coasting, both through StartDragStep and then UpdateDragStep, and OnFrame
 * applies it. While a focus pose is set, OnFrame stands back and the tween from FlyTo moves the
 * camera instead. The focus pose is set when a target arrives and cleared when the flight back
 * completes, which hands the camera to OnFrame again.
 */
namespace Corvane.Idle;

/// <summary>
/// The root of the idle scene, which drives its camera. Left free, the camera follows drags along the row of islands, coasts, and
/// glides back inside the camera line. Given a target it flies there, and back when the target is taken away.
/// </summary>
public sealed class IdleWorldView(Camera camera) : SelfLinkedView, IFrameStep, IHandlesDrag, IHandlesClick,
    IAnyIdleAreaSelectedListener, IAnyIdleAreaSelectedRemovedListener,
    IAnyIdleCameraTargetPositionListener, IAnyIdleCameraTargetPositionRemovedListener
{
    private const float MaxSpeed = 2500;
    private const float MaxOvershoot = 15;
    private const float FlightDuration = 1;

    private readonly Plane _groundPlane = new(Vector3.Up, 0);
    private Vector3 _dragWorldPosition;
    private Vector3 _cameraPosition;
    private Vector2 _velocity;
    private Damper _acceleration;
    private bool _dragging;
    private Vector2 _dragScreenPosition;
    private Tween? _cameraTransitionTween;
    private Damper _clampXVelocity;
    private TransformData _cameraFreeTransformData;
    private TransformData? _cameraFocusTransformData;

    private GameContext Game => Contexts.game;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _cameraFreeTransformData = GetTransformData(camera.Object.Position);
        camera.Object.Apply(_cameraFreeTransformData);
        entity.isIdleWorld = true;
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        entity.AddAnyIdleCameraTargetPositionListener(this);
        entity.AddAnyIdleCameraTargetPositionRemovedListener(this);
        entity.AddView(this);
    }

    public void OnFrame()
    {
        // Runs before the focus check, so speed also dies down during a flight. The damping value
        // goes from 0.4 at rest to 0.25 at MaxSpeed; a speed of 1250 gives 0.325.
        _velocity = _acceleration.Step(_velocity, Vector2.Zero, Maths.Lerp(0.4f, 0.25f, _velocity.Length() / MaxSpeed));
        if (_cameraFocusTransformData is not null) return;

        if (!_dragging)
        {
            // Coasting is a drag by an imagined pointer: at 600 units a second, a frame of 0.02
            // seconds moves it by 12. It runs at zero speed too, since this pass also draws the
            // camera back towards the line.
            StartDragStep(_dragScreenPosition);
            UpdateDragStep(_dragScreenPosition + _velocity * Time.Delta);
        }

        camera.Object.Apply(_cameraFreeTransformData);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        ClearSelection();
        _dragging = true;
        StartDragStep(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        UpdateDragStep(pointer.Position);
        _velocity = Time.Delta > 0 ? pointer.Delta / Time.Delta : Vector2.Zero;
        if (_velocity.Length() > MaxSpeed) _velocity *= MaxSpeed / _velocity.Length();
        _acceleration = default;
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnPointerClick(PointerEvent pointer) => ClearSelection();

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex)
    {
        if (Game.GetEntityWithIdleArea(islandIndex, areaIndex) is { hasPosition3: true } area)
            Game.FocusIdleCamera(area.position3.Value, Contexts.config.idle.BuildingZoomOnFocus);
    }

    /// <summary>
    /// Nothing to do: the way back starts from the removal of the camera target, not of the
    /// selection.
    /// </summary>
    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) { }

    public void OnAnyIdleCameraTargetPosition(GameEntity entity, Vector3 value, float zoom, bool overwriteFreeTransform)
    {
        var pose = GetTransformData(value);
        // Zoom is the share of the way from the usual pose to the target itself: 0 keeps the usual
        // distance, 0.25 goes a quarter nearer.
        var focus = pose with { Position = Vector3.Lerp(pose.Position, value, Maths.Clamp01(zoom)) };
        _cameraFocusTransformData = focus;
        var flight = FlyTo(() => focus);
        // The free pose takes the pose without zoom, so a later release backs away from the target
        // instead of returning to the old place.
        if (overwriteFreeTransform) flight.OnComplete(() => _cameraFreeTransformData = pose);
    }

    public void OnAnyIdleCameraTargetPositionRemoved(GameEntity entity)
    {
        // Removals are told after additions, so this may be news of a target that has already been followed by another.
        if (Game.hasIdleCameraTargetPosition) return;

        _cameraTransitionTween?.Kill();
        // The end is read anew at each step, so a drag during the flight back still shifts where
        // it lands.
        if (_cameraFocusTransformData is not null) FlyTo(() => _cameraFreeTransformData).OnComplete(() => _cameraFocusTransformData = null);
    }

    /// <summary>The camera offset's x is the distance back from the look-at point, its y that point's height and its z its depth.</summary>
    private TransformData GetTransformData(Vector3 point)
    {
        var offset = Contexts.config.idle.CameraOffset;
        var rotation = camera.Object.Rotation;
        // Slides the point along the line of sight to the configured depth. Points on one such
        // line share a look-at point, so a camera position serves as well as a target.
        var sight = new Ray(point, rotation.Rotate(Vector3.Forward));
        sight.Hits(new Plane(Vector3.Forward, -offset.Z), out var distance);

        var lookAt = sight.PointAt(distance).WithY(offset.Y);
        if (Game.hasIdleIslandCameraLine) lookAt.X = SoftClamp(lookAt.X, Game.idleIslandCameraLine);
        return new TransformData(lookAt - sight.Direction * offset.X, rotation);
    }

    private float SoftClamp(float x, IdleIslandCameraLineComponent line)
    {
        var inside = Math.Clamp(x, line.MinX, line.MaxX);
        // With a line from -10 to 30, an x of 36 is 6 outside, so the damping value is 0.38 and x
        // moves towards 30; 45 is the hard limit. A call is one damper step, and repeated frames
        // complete the glide.
        var pulled = _clampXVelocity.Step(x, inside, Maths.Lerp(0.5f, 0.2f, MathF.Abs(x - inside) / MaxOvershoot));
        return Math.Clamp(pulled, line.MinX - MaxOvershoot, line.MaxX + MaxOvershoot);
    }

    private void StartDragStep(Vector2 screenPoint)
    {
        _dragWorldPosition = _groundPlane.GetInputPosition(camera, screenPoint);
        _cameraPosition = camera.Object.Position;
    }

    // The ray is cast from where the step began, which keeps the point that was grabbed under the pointer.
    private void UpdateDragStep(Vector2 screenPoint)
    {
        _dragScreenPosition = screenPoint;
        var shown = camera.Object.Position;
        camera.Object.Position = _cameraPosition;
        var grabbed = _groundPlane.GetInputPosition(camera, screenPoint);
        camera.Object.Position = shown;
        _cameraFreeTransformData = GetTransformData(_cameraPosition - (grabbed - _dragWorldPosition));
    }

    private Tween FlyTo(Func<TransformData> end)
    {
        // Starts from where the camera is now, so a flight that replaces another goes on without a
        // jump.
        var start = camera.Object.GetTransformData();
        _cameraTransitionTween?.Kill();
        return _cameraTransitionTween =
            Tween.Value(0, 1, FlightDuration, t => camera.Object.Apply(TransformData.Lerp(start, end(), t))).OwnedBy(Object);
    }

    private void ClearSelection()
    {
        // A camera target set without a selected area is left alone by clicks and drags.
        if (!Game.hasIdleAreaSelected) return;

        Game.RemoveIdleAreaSelected();
        Game.ReleaseIdleCamera();
    }
}
