namespace Corvane.Core;

/// <summary>The edge of the screen at which the banner ad sits.</summary>
public enum BannerPosition { Top, Bottom }
