namespace Pelmora;

/// <summary>The place for rules about a press. There are none: only the button's view answers it.</summary>
public sealed class ButtonPressedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.ButtonPressed))
{
    protected override void Execute(ReadOnlySpan<GameEntity> buttons) { }
}
