using System.Runtime.CompilerServices;

namespace Corvane.Levels;

/// <summary>Begins every attempt with no moves made, so that its hint starts from the first.</summary>
public sealed class ResetHintSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CurrentLevel))
{
    /// <summary>For developers: every level starts with its hint active.</summary>
    public static bool KeepHintsEnabled
    {
        get => Shared.GetOrCreate<StrongBox<bool>>().Value;
        set => Shared.GetOrCreate<StrongBox<bool>>().Value = value;
    }

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (KeepHintsEnabled) contexts.game.ReplaceLevelHint(LevelService.CurrentLevel);
        else RemoveLevelHintSystem.RemoveHintOfOtherLevel(contexts.game);

        contexts.game.ReplaceHistory([]);
    }
}
