namespace Corvane.Engine;

/// <summary>
/// Text in a rectangle; a side of no length sets it no limit. The text may hold the tags b, u, color=#RRGGBB and link=id
/// in angle brackets. A label lets the pointer through unless it has links or is told to block it.
/// </summary>
public sealed class Label : Graphic, IContentSize
{
    private const int ShrinkSteps = 8;

    private readonly TextFlow _flow = new();
    private bool _isRead;
    private Rect? _setIn;
    private (float FontSize, Rect Box, int LineCount, bool Fits) _setting;
    private Rect? _fittedIn;
    private (float FontSize, bool Wraps) _fitting;
    private float _shownFontSize;

    public Label(string text = "")
    {
        Text = text;
        BlocksPointer = false;
    }

    public string Text { get; set => Reflow(ref field, value); }
    public Font Font { get; set => Reflow(ref field, value); } = Font.SemiBold;

    /// <summary>With a <see cref="MinFontSize"/>, the largest size.</summary>
    public float FontSize { get; set => Reflow(ref field, value); } = 42;

    /// <summary>With one, text that does not fit is set smaller, down to this.</summary>
    public float? MinFontSize { get; set => Reflow(ref field, value); }

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Reflow(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    /// <summary>
    /// For text that the layout means as one line, as a title or a button's: with a <see cref="MinFontSize"/> it is set smaller to
    /// stay on one line, and wraps only where even that size is too large for one.
    /// </summary>
    public bool PrefersOneLine { get; set => Reflow(ref field, value); }

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>Switch it off for text that a player or a server wrote.</summary>
    public bool ReadsTags { get; set => Reflow(ref field, value); } = true;

    /// <summary>The labels beside which this one is shown at one size, if any.</summary>
    public SharedTextSize? SharedSize
    {
        get;
        set
        {
            if (field == value) return;
            field?.Remove(this);
            field = value;
            field?.Add(this);
            _setIn = null;
        }
    }

    public Outline? Outline { get; set => Change(ref field, value); }
    public Shadow? Shadow { get; set => Change(ref field, value); }

    public float ShownFontSize => Set().FontSize;
    public int LineCount => Set().LineCount;

    /// <summary>Whether the text sticks out of the rectangle, or a word had to be split, even at its smallest size.</summary>
    public bool Overflows => !Set().Fits;

    /// <summary>The box round the lines, in the object's space.</summary>
    public Rect TextArea => Set().Box;

    public ReadOnlySpan<Glyph> Glyphs
    {
        get
        {
            Set();
            return _flow.Glyphs;
        }
    }

    // Accents and tails reach a little beyond their lines.
    public override Rect PaintedArea => new Insets(0.15f * ShownFontSize + (Outline?.Width ?? 0) + (Shadow?.Reach ?? 0)).Grow(TextArea);

    private protected override bool WantsPointer => BlocksPointer || Flow.HasLinks;

    /// <summary>The size at which the text fits its rectangle on its own.</summary>
    internal float FittingFontSize => Fit().FontSize;

    // The size that a label beside it sets may change while nothing of this one does.
    private protected override void Revise()
    {
        if (SharedSize is not null) Set();
    }

    private TextFlow Flow
    {
        get
        {
            if (!_isRead) _flow.Read(Text, Font, ReadsTags);
            _isRead = true;
            return _flow;
        }
    }

    public TextLink? FindLink(Vector2 screenPoint)
    {
        var (point, size) = (Object.Rect.FromScreen(screenPoint), ShownFontSize);
        foreach (var glyph in Glyphs)
        {
            var bottom = glyph.Origin.Y + (Font.Ascent - (Font.LineHeight + LineHeight) / 2) * size;
            if (new Rect(glyph.Origin.X, bottom, glyph.Advance * size, LineHeight * size).Contains(point)) return glyph.Link;
        }

        return null;
    }

    float IContentSize.MeasureWidth() => Break(0, FontSize, wraps: false).Width * FontSize;
    float IContentSize.MeasureHeight(float width)
    {
        var oneLine = PrefersOneLine
            && (width <= 0 || Break(0, 1, wraps: false).Width * (MinFontSize ?? FontSize) <= width + TextFlow.Slack);
        return Break(width, FontSize, Wraps && !oneLine).Height(LineHeight) * FontSize;
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (ChangeContent(ref setting, value)) (_isRead, _setIn, _fittedIn) = (false, null, null);
    }

    private TextFlow Break(float width, float fontSize, bool wraps)
    {
        Flow.Break(wraps && width > 0 ? width / fontSize : float.PositiveInfinity);
        return _flow;
    }

    private bool Fits(Vector2 room, float fontSize, bool wraps) =>
        !Break(room.X, fontSize, wraps).SplitsWord
        && (room.X <= 0 || _flow.Width <= room.X / fontSize + TextFlow.Slack)
        && (room.Y <= 0 || _flow.Height(LineHeight) <= room.Y / fontSize + TextFlow.Slack);

    private (float FontSize, Rect Box, int LineCount, bool Fits) Set()
    {
        var area = Object.Rect.Area;
        var (ownSize, wraps) = Fit();
        var size = SharedSize?.SizeFor(this, ownSize) ?? ownSize;
        Change(ref _shownFontSize, size);
        if (_setIn == area && _setting.FontSize == size) return _setting;

        var fits = Fits(area.Size, size, wraps);
        _setIn = area;
        return _setting = (size, _flow.Place(area, Alignment, size, LineHeight), _flow.LineCount, fits);
    }

    private (float FontSize, bool Wraps) Fit()
    {
        var area = Object.Rect.Area;
        if (_fittedIn == area) return _fitting;

        var wraps = Wraps && !PrefersOneLine;
        var size = FindFontSize(area.Size, wraps);
        if (!wraps && Wraps && !Fits(area.Size, size, wraps)) (wraps, size) = (true, FindFontSize(area.Size, wraps: true));

        // Trying sizes breaks the text anew, so its lines are placed again.
        (_fittedIn, _setIn) = (area, null);
        return _fitting = (size, wraps);
    }

    private float FindFontSize(Vector2 room, bool wraps)
    {
        if (MinFontSize is not { } fitting || fitting >= FontSize || Fits(room, FontSize, wraps)) return FontSize;

        var tooLarge = FontSize;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var size = (fitting + tooLarge) / 2;
            if (Fits(room, size, wraps)) fitting = size;
            else tooLarge = size;
        }

        return fitting;
    }
}
