/*
 * Turns the raw moves, button changes and wheel turns of a frame into hover, press, drag, click
 * and wheel calls on scene objects. InputQueue calls BeginFrame first, then MoveTo, SetButton and
 * Wheel for what was queued, and RaiseEvents last. A press stores the nearest press handler and
 * the nearest drag handler separately, and later frames work from those two until the release
 * clears them. Only the primary button raises events; the secondary one can just be polled.
 */
namespace Corvane.Engine;

/// <summary>Keeps the pointer's state and turns its changes into events.</summary>
internal sealed class PointerRouter(KeyboardState keyboard)
{
    /// <summary>A press that wanders no farther than this, in screen units, is still a click.</summary>
    private const float DragThreshold = 20;

    private readonly bool[] _isDown = new bool[2];
    /// <summary>
    /// Null until something asks in this frame; BeginFrame empties it again.
    /// </summary>
    private (SceneObject? Target, bool IsUi)? _hit;
    private Vector2 _pressPosition;
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private bool _isDragging;

    public Vector2 Position { get; private set; } = new(-1, -1);
    public Vector2 Delta { get; private set; }
    public float Wheel { get; set; }

    /// <summary>The button that went down or up in this frame.</summary>
    public PointerButton? Changed { get; private set; }

    public bool IsOverUi => Hit.IsUi;

    // Kept for the frame, so that a click that closes a popup is not then seen by the world beneath it.
    private (SceneObject? Target, bool IsUi) Hit => _hit ??= HitTest(Position);

    public static (SceneObject? Target, bool IsUi) HitTest(Vector2 point)
    {
        if (!Screen.Area.Contains(point)) return (null, true);
        // A graphic that is not interactable yields no target but still counts as UI, so the world
        // beneath it is not hit.
        if (Host.Current.Canvases.FindAt(point) is { } graphic) return (graphic.IsInteractable ? graphic.Object : null, true);
        return (WorldView.FindAt(point), false);
    }

    public bool IsDown(PointerButton button) => _isDown[(int)button];

    public void BeginFrame() => (Delta, Wheel, Changed, _hit) = (Vector2.Zero, 0, null, null);

    /// <summary>
    /// Several moves in one frame add up: from x 10 to 14 and then 11, Delta.X ends as 1.
    /// </summary>
    public void MoveTo(Vector2 position) => (Delta, Position) = (Delta + position - Position, position);

    public void SetButton(PointerButton button, bool isDown)
    {
        // A repeated report of the same state leaves Changed null and so raises no second press or
        // release.
        if (IsDown(button) != isDown) Changed = button;
        _isDown[(int)button] = isDown;
    }

    public void RaiseEvents()
    {
        if (Delta == Vector2.Zero && Wheel == 0 && Changed is null) return;

        Hover(Hit.Target);
        if (Wheel != 0)
            Send<IHandlesWheel, float>(Nearest<IHandlesWheel>(Hit.Target), Wheel, static (handler, notches) => handler.OnWheel(notches));

        // A press that arrives with a move only presses, since the move led up to it. A release
        // that arrives with a move drags first, so a flick's last stretch counts.
        if (Changed == PointerButton.Primary && IsDown(PointerButton.Primary)) Press();
        else if (Delta != Vector2.Zero) Drag();

        if (Changed == PointerButton.Primary && !IsDown(PointerButton.Primary)) Release();
    }

    private static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            foreach (var behaviour in node.Behaviours)
            {
                if (behaviour is T && behaviour.IsLive) return node;
            }
        }

        return null;
    }

    private static void Send<THandler, TEvent>(SceneObject? receiver, TEvent news, Action<THandler, TEvent> tell)
    {
        // Liveness is checked just before each call, so a behaviour that an earlier handler has
        // switched off is skipped. A null receiver ends the loop at once.
        for (var i = 0; i < receiver?.Behaviours.Length; i++)
        {
            if (receiver.Behaviours[i] is { IsLive: true } and THandler handler)
                Guard.Run((tell, handler, news), static call => call.tell(call.handler, call.news));
        }
    }

    private void Send<THandler>(SceneObject? receiver, Action<THandler, PointerEvent> tell) =>
        Send(receiver, new PointerEvent(Position, Delta, _pressPosition, Hit.Target), tell);

    private void Hover(SceneObject? target)
    {
        // Climbs from the old target and stops at the first ancestor that also holds the new one:
        // between two buttons of a panel, the button is left but the panel is not.
        for (var left = _hovered; left is not null && target?.IsWithin(left) != true; left = left.Parent)
            Send<IHandlesPointerExit>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        _hovered = target;
    }

    private void Press()
    {
        // Cleared before the handlers run, so that one which takes the focus on this press keeps
        // it.
        keyboard.Focus = null;
        _pressPosition = Position;
        _pressed = Nearest<IHandlesPress>(Hit.Target);
        _draggable = Nearest<IHandlesDrag>(Hit.Target);
        Send<IHandlesPointerDown>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // Without a draggable no drag ever starts, so a press may wander any distance and still
        // click where it began.
        if (_draggable is null) return;
        if (!_isDragging)
        {
            if (Vector2.Distance(Position, _pressPosition) <= DragThreshold) return;

            _isDragging = true;
            // When the drag belongs to another object, the pressed one hears its pointer-up now
            // and can no longer be clicked.
            if (_pressed != _draggable) EndPress();
            Send<IHandlesDrag>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IHandlesDrag>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release()
    {
        // Worked out before EndPress forgets the pressed object.
        var clicked = _pressed == Nearest<IHandlesPress>(Hit.Target) ? _pressed : null;
        EndPress();
        if (_isDragging) Send<IHandlesDrag>(_draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        else Send<IHandlesClick>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        (_draggable, _isDragging) = (null, false);
    }

    private void EndPress()
    {
        Send<IHandlesPointerUp>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }
}
