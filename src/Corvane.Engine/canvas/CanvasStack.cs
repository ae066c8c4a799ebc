using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>A host's live graphics in the order in which they are drawn. The order is worked out anew only after a change.</summary>
public sealed class CanvasStack
{
    private readonly LiveList<Canvas> _canvases = new();
    private readonly LiveList<Graphic> _graphics = new();
    private readonly List<Canvas> _roots = [];
    private readonly List<Band> _bands = [];
    private readonly List<Graphic> _inTreeOrder = [];
    private readonly List<Graphic> _inDrawOrder = [];
    private readonly List<Graphic> _inWorld = [];
    private bool _isOrderKnown;

    internal CanvasStack() { }

    /// <summary>Those on canvases, from the back to the front.</summary>
    public ReadOnlySpan<Graphic> Graphics => InOrder(_inDrawOrder);

    /// <summary>Those with no canvas above them. They stand among the meshes and are drawn with them.</summary>
    public ReadOnlySpan<Graphic> WorldGraphics => InOrder(_inWorld);

    /// <summary>Whether an opaque graphic covers the whole screen, so that the world need not be drawn.</summary>
    public bool HidesWorld => FindCover() >= 0;

    /// <summary>The <see cref="Graphics"/> that no such cover hides.</summary>
    public ReadOnlySpan<Graphic> Uncovered => Graphics[Math.Max(0, FindCover())..];

    /// <summary>The topmost graphic that stops the pointer at a screen point.</summary>
    public Graphic? FindAt(Vector2 screenPoint)
    {
        var graphics = Graphics;
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].IsHitAt(screenPoint)) return graphics[i];
        }

        return null;
    }

    internal void Add(Canvas canvas) => Change(_canvases, canvas, isLive: true);
    internal void Remove(Canvas canvas) => Change(_canvases, canvas, isLive: false);
    internal void Add(Graphic graphic) => Change(_graphics, graphic, isLive: true);
    internal void Remove(Graphic graphic) => Change(_graphics, graphic, isLive: false);
    internal void InvalidateOrder() => _isOrderKnown = false;

    /// <summary>The frame's layout step.</summary>
    internal void Settle()
    {
        foreach (var graphic in WorldGraphics) graphic.Rect.LayOutNow();
        foreach (var root in _roots) root.Settle();

        // Canvases in the world change places as they or the camera move.
        for (var i = 1; i < _bands.Count; i++)
        {
            if (_bands[i - 1].CompareTo(_bands[i]) > 0) SortBands();
        }
    }

    private int FindCover()
    {
        var graphics = Graphics;
        var index = graphics.Length - 1;
        while (index >= 0 && !graphics[index].CoversScreen) index--;
        return index;
    }

    private void Change<T>(LiveList<T> registry, T member, bool isLive) where T : class
    {
        if (isLive) registry.Add(member);
        else registry.Remove(member);
        InvalidateOrder();
    }

    private ReadOnlySpan<Graphic> InOrder(List<Graphic> graphics)
    {
        if (!_isOrderKnown) FindOrder();
        return CollectionsMarshal.AsSpan(graphics);
    }

    private void FindOrder()
    {
        _isOrderKnown = true;
        _roots.Clear();
        _bands.Clear();
        _inTreeOrder.Clear();
        _inWorld.Clear();

        foreach (var canvas in _canvases)
        {
            if (canvas.Root != canvas) continue;
            _roots.Add(canvas);
            Collect(canvas.Object, canvas, canvas.Order);
        }

        foreach (var graphic in _graphics)
        {
            if (graphic.Object.FindInAncestors<Canvas>() is null) _inWorld.Add(graphic);
        }

        SortBands();
    }

    private void Collect(SceneObject sceneObject, Canvas root, int order)
    {
        if (!sceneObject.IsActiveInHierarchy) return;
        if (sceneObject.Find<Canvas>() is { } canvas)
        {
            if (!canvas.IsLive) return;
            order = canvas.Order;
        }

        foreach (var behaviour in sceneObject.Behaviours)
        {
            if (behaviour is not Graphic { IsLive: true } graphic) continue;

            if (_bands is [.., var last] && last.Root == root && last.Order == order) _bands[^1] = last with { Count = last.Count + 1 };
            else _bands.Add(new Band(root, order, _inTreeOrder.Count, 1));
            _inTreeOrder.Add(graphic);
        }

        foreach (var child in sceneObject.Children) Collect(child, root, order);
    }

    private void SortBands()
    {
        _bands.Sort();
        _inDrawOrder.Clear();
        foreach (var band in _bands) _inDrawOrder.AddRange(CollectionsMarshal.AsSpan(_inTreeOrder).Slice(band.Start, band.Count));
    }

    /// <summary>Graphics that follow each other in one tree and have one order.</summary>
    private readonly record struct Band(Canvas Root, int Order, int Start, int Count) : IComparable<Band>
    {
        private (bool, int, float, int) Rank => (!Root.IsInWorld, Order, -Root.Depth, Start);

        public int CompareTo(Band other) => Rank.CompareTo(other.Rank);
    }
}
