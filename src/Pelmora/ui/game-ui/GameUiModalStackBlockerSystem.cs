namespace Corvane.Ui;

/// <summary>Blocks the HUD for as long as any screen or popup is open.</summary>
public sealed class GameUiModalStackBlockerSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.Modal))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var blockers = contexts.game.gameUiBlockers.Value;
        var hasChanged = ModalService.Instance.HasAnyModalUi() ? blockers.Add(this) : blockers.Remove(this);
        if (hasChanged) contexts.game.ReplaceGameUiBlockers(blockers);
    }
}
