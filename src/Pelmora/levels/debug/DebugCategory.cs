namespace Corvane.Levels;

/// <summary>A heading of the debug panel, and its entries.</summary>
/// <param name="Actions">Methods, each listed under its own name.</param>
public sealed record DebugCategory(string Name, Action[] Actions, DebugNumber? Number = null);

/// <summary>A whole number that a tester reads and sets.</summary>
public sealed record DebugNumber(string Name, Func<int> Read, Action<int> Write)
{
    public const int Least = 1;
    public const int Most = int.MaxValue - 1;
}
