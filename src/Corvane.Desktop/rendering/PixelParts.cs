namespace Corvane.Desktop;

/// <summary>
/// The parts of a picture to draw again: a few boxes of pixels, each round changes that lie near one another, so that two things
/// that move far apart do not have all that lies between them drawn again. The boxes do not overlap, and lie within the picture.
/// </summary>
internal sealed class PixelParts
{
    /// <summary>The most boxes: each is drawn in a pass over the calls that meet it, which costs the driver their corners again.</summary>
    public const int Most = 4;

    /// <summary>What a pass of its own costs the driver, as a share of the picture's pixels that it might shade instead.</summary>
    private const int PassShare = 8;

    private readonly PixelBox[] _boxes = new PixelBox[Most];
    private PixelBox _picture;

    public ReadOnlySpan<PixelBox> Boxes => _boxes.AsSpan(0, Count);

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    /// <summary>The size of the picture.</summary>
    public Vector2Int Size => _picture.Max;

    /// <summary>Starts again with no parts, of a picture of that size.</summary>
    public void Clear(Vector2Int size) => (_picture, Count) = (PixelBox.Of(size), 0);

    public void SetWhole() => (_boxes[0], Count) = (_picture, 1);

    /// <summary>Takes in the pixels that the box of the world covers.</summary>
    /// <returns>False when part of it lies behind the eye, so that it may cover any pixel.</returns>
    public bool TryInclude(in Footprint onScreen, in Bounds box)
    {
        var covered = PixelBox.None;
        if (!onScreen.TryInclude(ref covered, box)) return false;

        Add(covered);
        return true;
    }

    /// <summary>
    /// Takes in the box: into the part that it makes grow least, or as a part of its own while there is room and shading it in a
    /// pass of its own costs less than the growth would.
    /// </summary>
    public void Add(PixelBox box)
    {
        box = box.Within(_picture);
        if (box.IsEmpty) return;

        var (nearest, growth) = (-1, long.MaxValue);
        for (var at = 0; at < Count; at++)
        {
            var grown = _boxes[at].Including(box).Area - _boxes[at].Area;
            if (grown < growth) (nearest, growth) = (at, grown);
        }

        if (nearest < 0 || (Count < Most && growth > box.Area + _picture.Area / PassShare)) _boxes[Count++] = box;
        else _boxes[nearest] = _boxes[nearest].Including(box);
        while (TryJoinTwoThatMeet()) { }
    }

    /// <summary>Widens each part, as <see cref="PixelBox.Widened"/> does, and joins those that then meet.</summary>
    public void Widen(int margin)
    {
        for (var at = 0; at < Count; at++) _boxes[at] = _boxes[at].Widened(margin, _picture.Max);
        while (TryJoinTwoThatMeet()) { }
    }

    private bool TryJoinTwoThatMeet()
    {
        for (var at = 0; at < Count; at++)
        {
            for (var other = at + 1; other < Count; other++)
            {
                if (!_boxes[at].Meets(_boxes[other])) continue;

                _boxes[at] = _boxes[at].Including(_boxes[other]);
                _boxes[other] = _boxes[--Count];
                return true;
            }
        }

        return false;
    }
}
