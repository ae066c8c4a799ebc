namespace Corvane.Engine;

/// <summary>A behaviour that shows something in the world while it is live.</summary>
public abstract class Renderer : Behaviour
{
    public MaterialOverrides? Overrides { get; set; }

    /// <summary>Opaque things are drawn before the others, and within each kind a lower order before a higher one.</summary>
    public int Order { get; set; }

    public abstract Bounds WorldBounds { get; }

    protected internal abstract void AddTo(DrawList list);

    protected override void OnEnable() => Host.Current.Stage.Renderers.Add(this);
    protected override void OnDisable() => Host.Current.Stage.Renderers.Remove(this);
}
