namespace Corvane.Ui;

/// <summary>Lengths that the game's screens share.</summary>
public static class UiMetrics
{
    /// <summary>The strip along the bottom that an ad banner may cover.</summary>
    public const float BannerHeight = 150;

    /// <summary>The strip along the top that holds a screen's title and its back, coin and level buttons.</summary>
    public const float HeaderHeight = 228;

    /// <summary>From the screen's edge to whatever stands at it.</summary>
    public const float Margin = 48;

    public const float ButtonWidth = 600;
    public const float ButtonHeight = 144;
    public const float IconButtonSide = 132;
}
