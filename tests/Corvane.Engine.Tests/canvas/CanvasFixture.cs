namespace Corvane.Engine.Tests;

/// <summary>A host with an empty canvas on its screen. Nothing may have been logged as an error when a test ends.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Page = new SceneObject("Page").With(new Canvas());
        Page.SetParent(null);
    }

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Page { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Log.Errors);
    }

    protected static void AssertAt(Rect expected, ISceneNode node)
    {
        var area = node.Rect.ScreenArea;
        Assert.Equal(expected, Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max)));
    }
}
