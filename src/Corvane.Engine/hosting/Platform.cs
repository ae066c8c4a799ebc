namespace Corvane.Engine;

/// <summary>Everything that a host needs of the machine. The defaults touch nothing outside the process.</summary>
public sealed record Platform
{
    public ResourceCatalog Resources { get; init; } = new();
    public IClock Clock { get; init; } = new SteppedClock();
    public Insets UnsafeBorder { get; init; }
}
