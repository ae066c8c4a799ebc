namespace Corvane.Services;

/// <summary>The edge of the screen at which the banner stands.</summary>
public enum BannerPosition { Top = 0, Bottom = 1 }
