/*
 * Ties a button entity's events to its cap, count label and hint glow. Link registers the
 * listeners, lets the subclass build its parts through SetupSceneObject, and last brings count and
 * hint up to date. Presses, releases and cancels end in MoveCap; hint events end in
 * SetHintVisible, where the running tween itself is the record of whether the hint shows.
 */
using System.Globalization;

namespace Pelmora;

/// <summary>A button: its cap follows the finger, it shows its charges, and it pulses while the hint points at it.</summary>
public abstract class ButtonView(ButtonParts parts) : LevelObjectView,
    IButtonReleasedListener, IButtonPressedListener, IButtonCanceledListener, IChargesListener,
    IAnySkinSelectedListener, IAnyHintPositionListener, IAnyHintPositionRemovedListener
{
    private readonly MaterialOverrides _highlight = new();
    private Tween? _highlightTween;

    public bool IsHintVisible => _highlightTween is { IsActive: true };

    protected ButtonParts Parts => parts;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddButtonReleasedListener(this);
        entity.AddButtonPressedListener(this);
        entity.AddButtonCanceledListener(this);
        entity.AddAnySkinSelectedListener(this);
        entity.AddChargesListener(this);
        entity.AddAnyHintPositionListener(this);
        entity.AddAnyHintPositionRemovedListener(this);

        // One shared set of overrides, so cap and light pulse together from a single value.
        parts.ButtonMesh.Overrides = parts.HintLight.Overrides = _highlight;
        SetupSceneObject();
        SetupAmountDisplay();
        // The hint may have been placed before this link, and its event would then not come again.
        SetHintVisible(contexts.game.hasHintPosition && entity.IsAt(contexts.game.hintPosition.Value));
    }

    public virtual void OnButtonPressed(GameEntity entity)
    {
        Contexts.Impact(ImpactFeedback.Medium);
        MoveCap(-0.6f, Config.ButtonUp);
    }

    public virtual void OnButtonReleased(GameEntity entity)
    {
        Contexts.Impact(ImpactFeedback.Medium);
        MoveCap(0, Config.ButtonDown);
    }

    public virtual void OnButtonCanceled(GameEntity entity)
    {
        // Cleared at once, so that the next cancel adds it anew and raises the event again.
        entity.isButtonCanceled = false;
        MoveCap(0, Config.ButtonDown);
    }

    public void OnCharges(GameEntity entity, int value) => SetupAmountDisplay();
    public void OnAnySkinSelected(GameEntity entity, string type, string id) => SetupAmountDisplay();
    public void OnAnyHintPosition(GameEntity entity, Vector3Int value) => SetHintVisible(LinkedEntity.IsAt(value));
    public void OnAnyHintPositionRemoved(GameEntity entity) => SetHintVisible(false);

    public void SetHintVisible(bool visible)
    {
        parts.HintLight.Object.IsActive = visible;
        // An unchanged state leaves the pulse running instead of starting it over.
        if (visible == IsHintVisible) return;

        _highlightTween?.Kill();
        // A killed tween leaves its last value behind, so the glow is put out by hand.
        SetHighlight(0);
        if (visible) _highlightTween = Tween.Value(0, 1, 0.75f, SetHighlight).WithLoops(Tween.Endless, LoopMode.Yoyo).OwnedBy(Object);
    }

    protected abstract void SetupSceneObject();

    protected virtual void SetupAmountDisplay()
    {
        var charges = LinkedEntity.charges.Value;
        // At zero or less the label is hidden rather than showing the number.
        if (charges <= 0) parts.AmountDisplay.IsEnabled = false;
        parts.AmountDisplay.Text = charges.ToString(CultureInfo.InvariantCulture);
    }

    private void SetHighlight(float value) => _highlight.SetFloat(MaterialProperty.Highlight, value);

    private void MoveCap(float y, AudioClip sound)
    {
        // Local to the flattened plunger, so -0.6 is not a distance in cells.
        parts.Cap.TweenLocalPosition(new Vector3(0, y, 0), 0.1f).WithEase(Ease.OutExpo);
        Contexts.PlayVaried(sound);
    }
}
