using System.Runtime.CompilerServices;

namespace Corvane.Levels;

public sealed class StartLevelSystem
{
    /// <summary>The level file, counted from 1, that the shuffled order plays after the level last started.</summary>
    public static int NextRandomLevel { get => Shared.GetOrCreate<StrongBox<int>>().Value; set => Shared.GetOrCreate<StrongBox<int>>().Value = value; }
}
