namespace Corvane.Meta;

/// <summary>A daily goal on offer: what it counts, the amount to reach and the coins that it pays.</summary>
public sealed record DailyGoalEntry(DailyGoalType Type, int Amount, int Coins);

/// <summary>The row that shows goals of one type.</summary>
public sealed record DailyGoalMapping(DailyGoalType Type, ObjectTemplate Prefab);
