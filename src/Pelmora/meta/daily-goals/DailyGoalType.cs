namespace Corvane.Meta;

/// <summary>What a daily goal counts. The names are part of stored keys.</summary>
public enum DailyGoalType { CompleteLevels, PressBtnCount, FillHoleCount }
