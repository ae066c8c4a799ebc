namespace Corvane.Core;

/// <summary>Where <see cref="TimeService"/> gets its answers.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
    float DeltaTime { get; }
    float TimeScale { get; set; }
}
