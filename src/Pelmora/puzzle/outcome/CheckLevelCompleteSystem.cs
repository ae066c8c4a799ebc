namespace Pelmora;

/// <summary>Wins the level when every hole is full; loses it when nothing can move any more.</summary>
public sealed class CheckLevelCompleteSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CheckLevelComplete))
{
    // A swallowed block counts until it sinks, so a loss waits for the check at the end of the sink.
    private readonly Group<GameEntity> _pushables = contexts.game.InPlay(GameMatcher.Pushable);
    private readonly Group<GameEntity> _belts = contexts.game.InPlay(GameMatcher.ConveyorBelt);
    private readonly Group<GameEntity> _buttons = contexts.game.InPlay(GameMatcher.Button);
    private readonly Group<GameEntity> _consumers = contexts.game.InPlay(GameMatcher.Consumer);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        game.isCheckLevelComplete = false;

        // A skipped level is already won; a late belt step must not also lose it.
        if (game.isLevelComplete || game.isLevelFailed) return;

        if (AllHolesAreFull()) game.isLevelComplete = true;
        else if (!HaveObjectToPush() && !HaveObjectOnBelt() && !HaveUnusedDispenser()) game.isLevelFailed = true;
    }

    private bool AllHolesAreFull() => _consumers.All(hole => hole.consumer.Amount == 0);
    private bool HaveObjectToPush() => _buttons.Any(ButtonHaveObj2Push);
    private bool ButtonHaveObj2Push(GameEntity button) => button.hasPushers && button.pushers.PushersData.Exists(PusherHaveObj2Push);
    private bool PusherHaveObj2Push(PusherData pusher) => _pushables.AnyAt(pusher.Position + pusher.Direction);
    private bool HaveObjectOnBelt() => _belts.Any(belt => _pushables.AnyAt(belt.position3Int.Value));
    private bool HaveUnusedDispenser() => _buttons.Any(button => button.charges.Value > 0);
}
