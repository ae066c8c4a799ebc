namespace Pelmora.LocalServices;

/// <summary>Makes a graphic a button that gives under the pointer.</summary>
internal sealed class Tappable(Action onTap, float pressedScale = 0.95f) : Behaviour, IHandlesPointerDown, IHandlesPointerUp, IHandlesClick
{
    public void OnPointerDown(PointerEvent pointer) => Object.LocalScale = new Vector3(pressedScale);
    public void OnPointerUp(PointerEvent pointer) => Object.LocalScale = Vector3.One;
    public void OnPointerClick(PointerEvent pointer) => onTap();
}
