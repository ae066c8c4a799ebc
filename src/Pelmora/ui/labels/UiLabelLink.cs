namespace Corvane.Ui;

/// <summary>Opens the link of a label that is clicked.</summary>
public sealed class UiLabelLink(OnPointerClickHandler onPointerClickHandler, UiLabel uiLabel) : Behaviour
{
    /// <summary>The address is the link's visible text, not its id.</summary>
    public bool UseTextAsLink { get; init; }

    protected override void OnWake() => onPointerClickHandler.OnPointerClicked += OpenLink;

    private void OpenLink()
    {
        if (uiLabel.Label.FindLink(Pointer.Position) is { } link) Device.Current.OpenUrl(UseTextAsLink ? link.Text : link.Id);
    }
}
