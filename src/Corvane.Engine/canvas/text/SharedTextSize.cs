namespace Corvane.Engine;

/// <summary>
/// Labels that are read side by side, as the rows of one list: each is shown at the largest size at which every one of them that
/// is live fits, so that a long text in one row does not leave it smaller than the rows beside it.
/// </summary>
public sealed class SharedTextSize
{
    private readonly List<Label> _labels = [];

    internal void Add(Label label)
    {
        if (!_labels.Contains(label)) _labels.Add(label);
    }

    internal void Remove(Label label) => _labels.Remove(label);

    /// <summary>The size for a label that would fit at its own size.</summary>
    internal float SizeFor(Label label, float ownSize)
    {
        var size = ownSize;
        foreach (var other in _labels)
        {
            if (other != label && other.IsLive) size = MathF.Min(size, other.FittingFontSize);
        }

        return size;
    }
}
