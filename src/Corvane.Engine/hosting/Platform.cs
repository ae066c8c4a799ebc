namespace Corvane.Engine;

/// <summary>Everything that a host needs of the machine. The defaults touch nothing outside the process.</summary>
public sealed record Platform
{
    public ResourceCatalog Resources { get; init; } = new();
    public IClock Clock { get; init; } = new SteppedClock();
    public AppIdentity App { get; init; } = new("App", "com.example.app", "1.0.0");
    public PreferenceStore Preferences { get; init; } = new();
    public IDevice Device { get; init; } = new FakeDevice();
    public IHttpClient Http { get; init; } = new FakeHttpClient();
    public ITextShaper Shaper { get; init; } = new TabulatedShaper();
    public Insets UnsafeBorder { get; init; }
}
