namespace Corvane.Services;

public enum BannerPosition { Top = 0, Bottom = 1 }
