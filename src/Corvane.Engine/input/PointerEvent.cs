namespace Corvane.Engine;

/// <summary>
/// The primary pointer, in screen units. An event bubbles up from the graphic or collider that was hit, the
/// <paramref name="Target"/>, to the nearest object with a live handler of its kind; every such handler on that object hears of it.
/// </summary>
/// <param name="Delta">How far the pointer moved in this frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Target);

/// <summary>A behaviour that takes part in presses: the nearest one of any kind keeps the whole press from the objects above it.</summary>
public interface IHandlesPress;

public interface IHandlesPointerDown : IHandlesPress
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IHandlesPointerUp : IHandlesPress
{
    /// <summary>The press has ended: by a release anywhere, or because another object has taken it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IHandlesClick : IHandlesPress
{
    /// <summary>Pressed and released over this object, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IHandlesPointerExit
{
    /// <summary>The pointer is no longer over this object or anything beneath it.</summary>
    void OnPointerExit(PointerEvent pointer);
}

public interface IHandlesDrag
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Called in every frame of the drag in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IHandlesWheel
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
