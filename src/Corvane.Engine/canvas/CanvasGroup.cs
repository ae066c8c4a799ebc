namespace Corvane.Engine;

/// <summary>Fades everything on and beneath its object, and decides what the pointer makes of it. Groups within groups multiply.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>While false the pointer passes through. An alpha of 0 alone does not let it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>While false it still stops the pointer, but nothing in it hears of it.</summary>
    public bool IsInteractable { get; set; } = true;

    internal CanvasGroup? Outer => Object.Parent?.FindInAncestors<CanvasGroup>();
}
