namespace Pelmora;

/// <summary>Turns the pointer into button state: pressed where it goes down, released where it comes up again, or else cancelled.</summary>
public sealed class InputSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    private readonly Group<GameEntity> _pressedButtons = contexts.game.GetGroup(GameMatcher.ButtonPressed);
    private LayerMask _buttonLayer;
    private float _cooldown;

    // The creation index, not the entity: the store hands a destroyed entity's object to a later one.
    private int? _buttonDownId;

    public void Initialize() => _buttonLayer = Layer.MaskOf(contexts.config.pelmora.ButtonLayer);

    public void Execute()
    {
        if (IsInputCD() || contexts.gameState.isPause || Pointer.IsOverUi) return;

        if (Pointer.WasReleased()) Release(ButtonUnderPointer());
        else if (Pointer.WasPressed() && ButtonUnderPointer() is { } button) Press(button);
    }

    /// <summary>Runs down the cooldown that follows every release, also while input is ignored for another reason.</summary>
    private bool IsInputCD()
    {
        _cooldown = MathF.Max(0, _cooldown - Time.Delta);
        return _cooldown > 0;
    }

    private void Press(GameEntity button)
    {
        // A flag that is already set raises no event, so it is cleared first.
        button.isButtonPressed = false;
        button.isButtonPressed = true;
        _buttonDownId = button.creationIndex;
    }

    private void Release(GameEntity? button)
    {
        _cooldown = contexts.config.pelmora.InputInterval;

        if (button is not null && button.creationIndex == _buttonDownId)
        {
            button.isButtonReleased = false;
            button.isButtonReleased = true;
            button.isButtonPressed = false;
            return;
        }

        foreach (var pressed in _pressedButtons)
        {
            pressed.isButtonPressed = false;
            pressed.isButtonCanceled = true;
        }
    }

    private GameEntity? ButtonUnderPointer()
    {
        var hit = Physics.ClosestHit(contexts.game.camera.Value.ScreenPointToRay(Pointer.Position), _buttonLayer);
        return hit?.Object.FindInAncestors<ButtonView>() is { IsLinked: true, LinkedEntity: { isCleared: false } button } ? button : null;
    }
}
