namespace Corvane.Ui;

/// <summary>An open screen or popup.</summary>
[Game]
public sealed class ModalComponent : IComponent;

/// <summary>The stack to which a screen or popup belongs.</summary>
[Game]
public sealed class ModalCategoryComponent : IComponent { public ModalCategory Value; }

/// <summary>The transition that the stack asks of a screen or popup.</summary>
[Game]
public sealed class ModalStateComponent : IComponent { public ModalState Value; }

/// <summary>The top of its stack.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved)]
public sealed class TopModalComponent : IComponent;

/// <summary>The open screens and popups, in the order in which they last came to the top.</summary>
[Game, Unique]
public sealed class ModalHistoryComponent : IComponent { public required List<GameEntity> Value; }

/// <summary>The open screens or popups of one category, bottom first.</summary>
[App, SingleIndex, Events(Notify.Any)]
public sealed class ModalStackComponent : IComponent { public ModalCategory Category; public required List<GameEntity> Value; }

/// <summary>What the back key does: the last of these. Views change the list in place.</summary>
[App, Unique]
public sealed class GoBackActionsComponent : IComponent { public required List<Action> Value; }
