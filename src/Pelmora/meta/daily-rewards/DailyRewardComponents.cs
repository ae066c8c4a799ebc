namespace Corvane.Meta;

/// <summary>One day of the cycle, counted from 0.</summary>
[Game, SingleIndex]
public sealed class DailyRewardIdComponent : IComponent { public int Value; }

/// <summary>Asks for the day's reward.</summary>
[Game, Events(Notify.Self), RemoveAtFrameEnd]
public sealed class DailyRewardCollectedComponent : IComponent;

/// <summary>The day's reward has been paid in this cycle.</summary>
[Game, Events(Notify.Self)]
public sealed class DailyRewardAwardedComponent : IComponent;

/// <summary>How many days of the cycle are open.</summary>
[GameState, Unique, Events(Notify.Any)]
public sealed class DailyRewardStreakComponent : IComponent { public int Value; }

/// <summary>The rewards of the cycle.</summary>
[Config, Unique]
public sealed class DailyRewardsConfigComponent : IComponent { public required IDailyRewardsConfig value; }
