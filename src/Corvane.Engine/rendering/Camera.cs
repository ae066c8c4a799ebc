namespace Corvane.Engine;

/// <summary>Looks along its object's +z, and fills the screen or a texture. Screen points count from the bottom-left corner.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera whose picture is on the screen.</summary>
    public static Camera? Main => Host.Current.Stage.ScreenCamera;

    /// <summary>From the bottom edge of the picture to the top one, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 300;
    public Color BackgroundColor { get; set; } = Color.Hex(0xE8EEF7);
    public LayerMask Layers { get; set; } = LayerMask.All;
    public RenderTexture? Target { get; set; }

    /// <summary>A light for this camera alone, in place of the world's.</summary>
    public Sunlight? Light { get; set; }

    public float Aspect => PictureSize.X / PictureSize.Y;

    public Viewpoint Viewpoint => new(Object.Position, Object.Rotation, IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far));

    private Vector2 PictureSize => Target?.Size ?? Screen.Size;

    /// <summary>The ray from the near plane through a point of the picture, with a direction of unit length.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var viewpoint = Viewpoint;
        var point = screenPoint / PictureSize * 2 - Vector2.One;
        var start = viewpoint.PointAt(point, Near);
        return new Ray(start, (viewpoint.PointAt(point, Far) - start).Normalized);
    }

    /// <summary>Where a point shows in the picture; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var viewpoint = Viewpoint;
        return new Vector3((viewpoint.Project(worldPoint) + Vector2.One) / 2 * PictureSize, viewpoint.DepthOf(worldPoint));
    }

    /// <summary>The point that shows at x and y of the picture, at the distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) =>
        Viewpoint.PointAt(screenPoint.XY / PictureSize * 2 - Vector2.One, screenPoint.Z);

    protected override void OnEnable() => Host.Current.Stage.Cameras.Add(this);
    protected override void OnDisable() => Host.Current.Stage.Cameras.Remove(this);
}
