namespace Corvane.Meta;

/// <summary>One page of the selector: rows of cells that scroll up and down.</summary>
public sealed class SkinScreenPageView(ColumnLayout rows) : Behaviour
{
    /// <summary>The player has flicked the page away: forwards if true.</summary>
    public event Action<bool>? OnScroll;

    public ColumnLayout Rows => rows;

    public void Scroll(bool forward) => OnScroll?.Invoke(forward);
}
