namespace Corvane.Ui;

/// <summary>
/// One question of consent: a switch, a caption that toggles it too, and a button that explains it. The captions of one list share
/// their size, so that a long one does not stand smaller than the rows beside it.
/// </summary>
public sealed record ConsentRow(UiButton Button, UiSwitch Switch, UiImageButton DetailsButton)
{
    public GdprStatus Status => Switch.IsToggled ? GdprStatus.OptIn : GdprStatus.OptOut;

    public static ConsentRow Add(ISceneNode parent, string name, string key, SharedTextSize captions)
    {
        var row = parent.AddBox($"{name}Row", Palette.Well, radius: 42).High(132).AsRow(spacing: 12, padding: new Insets(Left: 24, Right: 24));
        var details = row.AddIconButton($"{name}Details", Icons.Info, side: 84);
        details.HitArea.Image.HitMargin = 15;

        var button = row.AddButton(name, key, UiButtonStyle.Subtle, height: 120).Wide(0).Flexible().Offset(0, -5);
        button.Content.Get<RowLayout>().Padding = new Insets(Left: 12, Right: 24);
        button.Label.Flexible().Label.Aligned(Anchor.Left).SharingSize(captions);
        return new ConsentRow(button, row.AddSwitch($"{name}Switch"), details);
    }
}
