namespace Pelmora;

/// <summary>For templates that only need to live as long as their entity.</summary>
public sealed class SimpleView : EngineView;
