/*
 * Passes each request straight to the host and keeps nothing, so setting TimeScale changes the
 * host's own scale.
 */
namespace Corvane.Core;

/// <summary>The host's clock and frame time.</summary>
public sealed class EngineTimeProvider : ITimeProvider
{
    public DateTime Now => Time.Clock.Now;
    public DateTime UtcNow => Time.Clock.UtcNow;
    public float DeltaTime => Time.Delta;
    public float TimeScale { get => Time.Scale; set => Time.Scale = value; }
}
