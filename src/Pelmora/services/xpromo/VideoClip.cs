namespace Corvane.Services;

/// <summary>A short silent film: a run of sprites, played so many times over.</summary>
public sealed record VideoClip(IReadOnlyList<Sprite> Frames, float FramesPerSecond, int Repeats);
