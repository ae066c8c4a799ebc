namespace Pelmora;

/// <summary>Something that the player can tap to fire its pushers or dispensers.</summary>
[Game]
public sealed class ButtonComponent : IComponent;

/// <summary>The creation index of the button to which an arm or an outlet belongs.</summary>
[Game, MultipleIndex]
public sealed class ButtonIdComponent : IComponent { public int Value; }

/// <summary>The pointer is down on the button.</summary>
[Game, Events(Notify.Self | Notify.Any)]
public sealed class ButtonPressed : IComponent;

/// <summary>The pointer came up on the pressed button.</summary>
[Game, Events(Notify.Self | Notify.Any)]
public sealed class ButtonReleasedComponent : IComponent;

/// <summary>The pointer came up elsewhere, so the press does not count.</summary>
[Game, Events(Notify.Self)]
public sealed class ButtonCanceledComponent : IComponent;

/// <summary>How often a button can still dispense.</summary>
[Game, Events(Notify.Self)]
public sealed class ChargesComponent : IComponent { public int Value; }

/// <summary>The button whose pushers fire next.</summary>
[Game, Unique]
public sealed class TriggeredButtonComponent : IComponent { public required GameEntity Button; }

/// <summary>Buttons released in this level.</summary>
[Game, Unique]
public sealed class DailyGoal_pressButtonCountComponent : IComponent { public int Value; }
