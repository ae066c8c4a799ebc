namespace Corvane.Engine;

/// <summary>
/// Draws the graphics beneath it, parents before children, and offers them to the pointer. At the top of a tree it covers the screen,
/// or stands in the world; inside another canvas it only gives its subtree an <see cref="Order"/> of its own.
/// </summary>
public sealed class Canvas(int order = 0) : Behaviour
{
    /// <summary>Higher ones are drawn over lower ones. Those in the world lie under all others, the nearest on top.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsLive) Host.Current.Canvases.InvalidateOrder();
        }
    } = order;

    /// <summary>It is placed and scaled like any scene object and seen through a camera, over the 3D picture.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>For a canvas in the world: it turns with the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>While false it still stops the pointer, but nothing on it hears of it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>A canvas on the screen is scaled so that this many of its units fit on it.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsLive) CoverScreen();
        }
    } = Screen.Size;

    public Canvas Root => Object.Parent?.FindInAncestors<Canvas>()?.Root ?? this;

    /// <summary>All zeros for a canvas in the world that no camera sees.</summary>
    public Matrix4x4 WorldToScreen => IsInWorld ? WorldView.ToScreen(Object.Layer) : Matrix4x4.Identity;

    /// <summary>Grows with the distance from the camera, as it was when the canvases were last settled.</summary>
    internal float Depth { get; private set; }

    internal void Settle()
    {
        if (IsInWorld)
        {
            if (FacesCamera && WorldView.CameraFor(Object.Layer)?.Object.Rotation is { } rotation) Object.Rotation = rotation;
            Depth = Vector4.Transform(Object.Position, WorldToScreen).Z;
        }

        Object.Rect.LayOutNow();
    }

    protected override void OnEnable()
    {
        CoverScreen();
        Host.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => Host.Current.Canvases.Remove(this);

    private protected override void OnAttach() => Object.EnsureRect();

    private void CoverScreen()
    {
        if (IsInWorld || Root != this) return;

        var scale = MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
        Object.Sized(Screen.Width / scale, Screen.Height / scale);
        Object.Position = new Vector3(Screen.Area.Center, 0);
        Object.LocalScale = new Vector3(scale);
    }
}
