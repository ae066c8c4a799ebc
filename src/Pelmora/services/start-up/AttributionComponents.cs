namespace Corvane.Services;

/// <summary>The device's country limits what the attribution service may track.</summary>
[App, Unique]
public sealed class UserAffectedByLimitedAdjustTrackingComponent : IComponent;
