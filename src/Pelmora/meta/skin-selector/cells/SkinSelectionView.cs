namespace Corvane.Meta;

/// <summary>The parts that every cell has.</summary>
public sealed class SkinSelectionView
{
    public required UiButtonBase Button { get; init; }
    public required SceneObject Backdrop { get; init; }
    public required Image Icon { get; init; }
    public required UiLabel Name { get; init; }

    /// <summary>Holds all that shows while the skin is locked.</summary>
    public required SceneObject Lock { get; init; }

    /// <summary>Holds all that shows once it is owned.</summary>
    public required SceneObject Outline { get; init; }

    public required SceneObject Selected { get; init; }
    public required SceneObject UnlockBorder { get; init; }

    /// <summary>The mark of a skin that has not been seen.</summary>
    public required IReadOnlyList<UiAnimation> Animations { get; init; }
}
