namespace Corvane.Engine;

/// <summary>How the shown part of a graphic grows with its fill amount. The round ones start at the top.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>A line round a box or round letters.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A copy of a shape beneath it, <paramref name="Drop"/> lower and fading out over <paramref name="Blur"/> to each side.</summary>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0)
{
    internal float Reach => MathF.Abs(Drop) + 1.5f * Blur;
}

/// <summary>Something drawn in its object's rectangle: on the canvas above it, or without one among the meshes of the world.</summary>
public abstract class Graphic : Behaviour
{
    private int _revision;
    private Rect _revisedArea;

    /// <summary>The main colour or tint. Its alpha fades the whole graphic, with any outline and shadow.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field.WithAlpha(1) != value.WithAlpha(1)) _revision++;
            field = value;
        }
    } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public FillMode FillMode { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Whether it stops the pointer, which it does even when it cannot be seen.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How far outside its rectangle it still stops the pointer.</summary>
    public float HitMargin { get; set; }

    /// <summary>Its own alpha and that of every group above it.</summary>
    public float Opacity
    {
        get
        {
            var opacity = Maths.Clamp01(Alpha);
            for (var group = Group; group is not null; group = group.Outer) opacity *= group.Alpha;
            return opacity;
        }
    }

    /// <summary>Holds all that it draws, in its object's space.</summary>
    public virtual Rect PaintedArea => Object.Rect.Area;

    /// <summary>Changes whenever its looks do, apart from its <see cref="Opacity"/>.</summary>
    public int Revision
    {
        get
        {
            Change(ref _revisedArea, Object.Rect.Area);
            Revise();
            return _revision;
        }
    }

    /// <summary>For looks that depend on more than the graphic's own settings: brings the revision up to date with them.</summary>
    private protected virtual void Revise() { }

    internal bool IsInteractable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { IsInteractable: false } || node.Find<Canvas>() is { IsInteractable: false }) return false;
            }

            return true;
        }
    }

    internal bool CoversScreen =>
        IsSolid && FillAmount == 1 && Object.Rect.Height >= Screen.Height && Opacity == 1 && Object.Rotation.IsIdentity
        && Clip.Over(Object) is null && Object.Rect.ScreenArea is { X: <= 0, Y: <= 0, Max: { X: >= Screen.Width, Y: >= Screen.Height } };

    /// <summary>It paints every point of its rectangle, and nothing shows through but by its opacity.</summary>
    private protected virtual bool IsSolid => false;

    private protected virtual bool WantsPointer => BlocksPointer;

    private CanvasGroup? Group => Object.FindInAncestors<CanvasGroup>();

    internal bool IsHitAt(Vector2 screenPoint)
    {
        if (!WantsPointer || Object.Rect.ToScreen.Unproject(screenPoint) is not { } point) return false;
        if (!new Insets(HitMargin).Grow(Object.Rect.Area).Contains(point)) return false;

        for (var group = Group; group is not null; group = group.Outer)
        {
            if (!group.BlocksPointer) return false;
        }

        return Clip.Over(Object)?.Shows(screenPoint) ?? true;
    }

    protected override void OnEnable() => Host.Current.Canvases.Add(this);
    protected override void OnDisable() => Host.Current.Canvases.Remove(this);

    private protected override void OnAttach() => Object.Rect.InvalidateLayout();

    /// <summary>Returns whether the value is a new one.</summary>
    private protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;

        setting = value;
        _revision++;
        return true;
    }

    /// <summary>For a setting that also changes how much room the graphic wants.</summary>
    private protected bool ChangeContent<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value)) return false;
        if (IsAttached) Object.Rect.InvalidateLayout();
        return true;
    }
}
