namespace Corvane.Ui;

/// <summary>The player falls under the European privacy rules.</summary>
[App, Unique]
public sealed class UserAffectedByGdprComponent : IComponent;

/// <summary>The player falls under the Californian privacy rules.</summary>
[App, Unique]
public sealed class UserAffectedByCcpaComponent : IComponent;

/// <summary>Consent to advertising.</summary>
[App, Unique]
public sealed class GdprAdvertisingComponent : IComponent { public GdprStatus Value; }

/// <summary>Consent to analytics.</summary>
[App, Unique]
public sealed class GdprAnalyticsComponent : IComponent { public GdprStatus Value; }

/// <summary>The player's confirmation of their age.</summary>
[App, Unique, Events(Notify.Any)]
public sealed class GdprAgeComponent : IComponent { public GdprStatus Value; }

/// <summary>Consent is settled for this run, so the outside services may start.</summary>
[App, Unique, Events(Notify.Any)]
public sealed class ContinueWithGdprConsentComponent : IComponent;

/// <summary>Marks one change of consent during the run.</summary>
[App, Events(Notify.Any)]
public sealed class GdprConsentUpdatedComponent : IComponent;

/// <summary>The canvas on which the privacy choices were opened, so that going back from their confirmation opens them there again.</summary>
[Game]
public sealed class ChoicesCanvasComponent : IComponent { public required IView Value; }
