namespace Corvane.Meta;

/// <summary>Names a skin. There is one entity for each skin of the catalogue.</summary>
[Game, SingleIndex]
public sealed class SkinIdComponent : IComponent { public required string Value; }

/// <summary>What a skin dresses: the blocks or the background.</summary>
[Game]
public sealed class SkinTypeComponent : IComponent { public required string Value; }

/// <summary>A skin's record in the catalogue.</summary>
[Game]
public sealed class SkinDataComponent : IComponent { public required SkinData Value; }

/// <summary>How a skin is won.</summary>
[Game]
public sealed class SkinUnlockTypeComponent : IComponent { public SkinUnlockType Value; }

/// <summary>A skin's place, price, level or delay, by its unlock type.</summary>
[Game]
public sealed class SkinUnlockOrderComponent : IComponent { public int Value; }

/// <summary>When a timed skin unlocks.</summary>
[Game]
public sealed class SkinUnlockTimeComponent : IComponent { public DateTime Value; }

/// <summary>The player owns the skin.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved)]
public sealed class SkinUnlockedComponent : IComponent;

/// <summary>The skin is on offer in its cell.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved)]
public sealed class SkinUnlockableComponent : IComponent;

/// <summary>The player has seen the skin.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved)]
public sealed class SkinSeenComponent : IComponent;

/// <summary>The skin's entity was made in this frame, so an unlock now is no news.</summary>
[Game, RemoveAtFrameEnd]
public sealed class SkinInitializingComponent : IComponent;

/// <summary>The skin that is worn; one entity for each skin type.</summary>
[Game, SingleIndex, Events(Notify.Any)]
public sealed class SkinSelectedComponent : IComponent { public required string Type; public required string Id; }

/// <summary>The selection last reported to analytics; one entity for each skin type.</summary>
[Game, SingleIndex]
public sealed class SkinPreviousSelectedComponent : IComponent { public required string Type; public required string Id; }

/// <summary>Asks for changed selections to be reported.</summary>
[Game]
public sealed class SkinChangedTrackRequestComponent : IComponent;

/// <summary>The price of a skin type's next coin skin.</summary>
[Game, SingleIndex, Events(Notify.Any)]
public sealed class SkinCostComponent : IComponent { public required string Type; public int Value; }

/// <summary>Exists while the balance covers a locked coin skin of this type.</summary>
[Game, SingleIndex, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class CanPurchaseThemeComponent : IComponent { public required string Value; }

/// <summary>Exists while the player owns skins of this type that they have not seen.</summary>
[Game, SingleIndex, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class UnseenThemesComponent : IComponent { public required string Value; }

/// <summary>The skin screen is showing.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class SkinSelectorOpenComponent : IComponent;

/// <summary>The prices and tuning values around skins.</summary>
[Config, Unique]
public sealed class SkinConfigComponent : IComponent { public required ISkinConfig value; }

/// <summary>The skin catalogue.</summary>
[Config, Unique]
public sealed class SkinsConfigComponent : IComponent { public required ISkinsConfig value; }

/// <summary>The skin catalogue by group.</summary>
[Config, Unique]
public sealed class PelmoraSkinsConfigComponent : IComponent { public required IPelmoraSkinsConfig value; }
