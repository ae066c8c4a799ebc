namespace Corvane.Ui;

/// <summary>
/// What every popup has: a panel that grows with its content, a title on a ribbon, perhaps a close button, and its transitions.
/// Whatever is added to the frame goes into the panel's column.
/// </summary>
public sealed class PopupFrame : ISceneNode
{
    private const float Width = 912;
    private const float Radius = 66;
    private const float Lip = 18;

    private readonly UiLabel? _title;

    /// <param name="titleKey">With none, code fills the <see cref="Title"/>.</param>
    /// <param name="canClose">It gets a close button, and the back key closes it.</param>
    /// <param name="ribbon">The colour behind the title.</param>
    public PopupFrame(string? titleKey, bool canClose = false, Color? ribbon = null)
    {
        Object = Root.AddBox("Panel", Palette.Line, Radius).WithShadow(Palette.Ink.WithAlpha(0.35f), drop: 24, blur: 36)
            .Wide(Width).FitHeight().AsColumn(spacing: 36, new Insets(60, 120, 60, 54 + Lip)).Offset(0, UiMetrics.BannerHeight / 6).Object;
        var face = Object.AddRoundedImage("Face", Radius).OutsideLayout().Inset(bottom: Lip);
        _title = AddRibbon(titleKey, ribbon ?? Palette.Blue);
        Transition = AddTransition(face, canClose ? AddCloseButton().At(Anchor.TopRight, 24, 42) : null);
    }

    private PopupFrame(bool canClose)
    {
        Object = Root.AddRect("Body");
        Transition = AddTransition(null, canClose ? AddCloseButton().At(Anchor.TopRight, -UiMetrics.Margin, -UiMetrics.Margin) : null);
    }

    /// <summary>Covers the screen.</summary>
    public SceneObject Root { get; } = new SceneObject("Popup").InBand(DrawOrder.Popups).With(new UiElement());

    public SceneObject Object { get; }
    public UiPopup Transition { get; }
    public UiLabel Title => _title ?? throw new InvalidOperationException("A bare popup has no title.");

    /// <summary>A popup without panel or title, whose content is placed freely on the dimmed screen.</summary>
    public static PopupFrame Bare(bool canClose = false) => new(canClose);

    /// <summary>A popup that tells the player one thing: a title, a picture and a text, with room for buttons below.</summary>
    public static PopupFrame Notice(string titleKey, string textKey, string icon, Color color, bool canClose = true)
    {
        var popup = new PopupFrame(titleKey, canClose, color);
        popup.AddMedallion(icon, color);
        popup.AddCopy(textKey);
        return popup;
    }

    /// <summary>Adds the popup's view, and returns the template's root.</summary>
    public SceneObject Finish(ModalUiPopup view)
    {
        Transition.BackButton?.Object.SetAsLastSibling();
        return Root.With(view);
    }

    private UiLabel AddRibbon(string? titleKey, Color color)
    {
        var ribbon = Object.AddBox("Ribbon", color.Lighter(0.18f), 54).WithGradient(color).WithShadow(color.Shaded(0.3f), drop: 12)
            .OutsideLayout().Sized(684, 144).At(Anchor.Top, 0, 72);
        var title = ribbon.AddLabel("Title", titleKey, UiLabelStyle.PopupTitle).Inset(36, 15);
        title.Label.PreferringOneLine();
        title.UpdateState();
        title.OutlineAgainst(color);
        return title;
    }

    private UiImageButton AddCloseButton() => Object.AddIconButton("Close", Icons.Close, side: 114, Palette.Coral).OutsideLayout();

    private UiPopup AddTransition(UiImage? panel, UiImageButton? closeButton) =>
        Root.Add(new UiPopup(Root.Add(new CanvasGroup())) { Popup = panel, BackButton = closeButton });
}
