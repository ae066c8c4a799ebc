namespace Corvane.Ui;

/// <summary>Hears of a click on a plain button.</summary>
public delegate void UiButtonClickDelegate<in TButton>(TButton button);

/// <summary>A button without decorations, whose listeners receive it as its own type.</summary>
public abstract class UiPlainButton<TSelf> : UiPressable where TSelf : UiPlainButton<TSelf>
{
    private UiButtonClickDelegate<TSelf>? _clickListeners;

    protected UiPlainButton(UiImage hitArea) => (HitArea = hitArea).Color = Color.Clear;

    public UiImage HitArea { get; }

    protected override bool HasClickListeners => _clickListeners is not null;

    public void AddClickListener(UiButtonClickDelegate<TSelf> listener) => _clickListeners += listener;
    public void RemoveClickListener(UiButtonClickDelegate<TSelf> listener) => _clickListeners -= listener;
    public void RemoveAllClickListeners() => _clickListeners = null;

    protected override void NotifyClickListeners() => _clickListeners?.Invoke((TSelf)this);
}
