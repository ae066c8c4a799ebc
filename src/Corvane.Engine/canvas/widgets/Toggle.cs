namespace Corvane.Engine;

/// <summary>A tick box: a click turns it on or off, and its mark is active while it is on.</summary>
public sealed class Toggle(SceneObject mark) : Behaviour, IHandlesClick
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.IsActive;
        set
        {
            if (value == IsOn) return;
            mark.IsActive = value;
            Guard.Raise(Changed, value);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;
}
