namespace Corvane.Meta;

/// <summary>The player's coins.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class CurrencyComponent : IComponent { public int Value; }

/// <summary>All coins that the player has ever spent.</summary>
[Game, Unique]
public sealed class TotalCurrencySpentComponent : IComponent { public int Value; }

/// <summary>A request to collect coins.</summary>
[Game]
public sealed class CollectableCurrencyComponent : IComponent;

/// <summary>The request is ready to be booked.</summary>
[Game, Events(Notify.Self)]
public sealed class CurrencyCollectedComponent : IComponent;

/// <summary>The coins of one request.</summary>
[Game]
public sealed class CurrencyAmountComponent : IComponent { public int Value; }

/// <summary>The point of the screen, in pixels, from which a request's particles fly.</summary>
[Game]
public sealed class CurrencySourceScreenComponent : IComponent { public Vector2 Value; }

/// <summary>The point of the world from which a request's particles fly.</summary>
[Game]
public sealed class CurrencySourceWorldComponent : IComponent { public Vector3 Value; }

/// <summary>The tuning values of coins.</summary>
[Config, Unique]
public sealed class CurrencyConfigComponent : IComponent { public required ICurrencyConfig value; }
