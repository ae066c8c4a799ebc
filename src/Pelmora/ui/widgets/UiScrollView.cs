/*
 * Gives whichever of the two bars exist the theme's scrollbar sprite and colour at every restyle,
 * unless the element is not themeable.
 */
namespace Corvane.Ui;

/// <summary>Styles the bars of a scrolling list.</summary>
public sealed class UiScrollView : UiWidget
{
    public Image? HorizontalScrollbar { get; init; }
    public Image? VerticalScrollbar { get; init; }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;

        foreach (var bar in (ReadOnlySpan<Image?>)[HorizontalScrollbar, VerticalScrollbar])
        {
            if (bar is not null) (bar.Sprite, bar.Color) = (Theme.ScrollbarSprite, Theme.ScrollbarColor);
        }
    }
}
