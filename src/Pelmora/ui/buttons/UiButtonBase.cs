namespace Corvane.Ui;

/// <summary>Hears of a click on a text or picture button.</summary>
public delegate void UiButtonBaseDelegate(UiButtonBase button);

/// <summary>A text or picture button. Its decorations play while it is enabled.</summary>
public abstract class UiButtonBase(UiImage image) : UiPressable
{
    private UiButtonBaseDelegate? _clickListeners;

    public UiImage Image => image;
    public UiAnimation[]? Animations { get; set; }

    /// <summary>Absent on a button that is only a picture.</summary>
    public ButtonRelief? Relief { get; init; }

    /// <summary>Where to add whatever should sink with the button's face.</summary>
    public SceneObject Content => Relief?.Content ?? image.Object;

    protected override bool HasClickListeners => _clickListeners is not null;

    public void AddClickListener(UiButtonBaseDelegate listener) => _clickListeners += listener;
    public void RemoveClickListener(UiButtonBaseDelegate listener) => _clickListeners -= listener;
    public void RemoveAllClickListeners() => _clickListeners = null;

    public override void UpdateState()
    {
        base.UpdateState();
        Animations?.Toggle(UiElement.IsEnabledInHierarchy);
    }

    protected override void NotifyClickListeners() => _clickListeners?.Invoke(this);

    protected virtual void Paint(Color color, bool isDown = false)
    {
        image.Color = color;
        Relief?.Follow(isDown);
    }
}
