namespace Corvane.Ui;

/// <summary>
/// What every screen has: a background, a header with a title and a back button, the swipe that goes back, and its transitions.
/// Whatever is added to the frame goes into the body, below the header. Both keep clear of the ad banner.
/// </summary>
public sealed class ScreenFrame : ISceneNode
{
    private readonly UiLabel? _title;

    /// <param name="titleKey">With none, code fills the <see cref="Title"/>, or it stays empty.</param>
    /// <param name="canGoBack">It gets a back button, and the back key and a swipe close it.</param>
    /// <param name="background">The theme's style of the ground.</param>
    public ScreenFrame(string? titleKey, bool canGoBack = true, UiBackgroundStyle background = UiBackgroundStyle.Background)
    {
        Root.With(new BackAreaView()).AddBackground(background);
        var room = Root.AddAreaBesideBanner("Room");
        Object = room.AddRect("Body").Inset(top: UiMetrics.HeaderHeight);
        Header = room.AddRect("Header").AlongTop(UiMetrics.HeaderHeight);
        _title = Header.AddLabel("Title", titleKey, UiLabelStyle.Title).Inset(204, 24);
        _title.Label.WithOutline(Palette.Ink, 7).WithShadow(Palette.Ink, 7).PreferringOneLine();

        var back = canGoBack ? Header.AddIconButton("Back", Icons.Back).At(Anchor.Left, UiMetrics.Margin) : null;
        Transition = Root.Add(new UiScreen { BackButton = back });
    }

    private ScreenFrame()
    {
        Object = Root.AddHitArea("Body").Object;
        Header = Object;
        Transition = Root.Add(new UiScreen());
    }

    public SceneObject Root { get; } = new SceneObject("Screen").InBand(DrawOrder.Screens).With(new UiElement());
    public SceneObject Object { get; }
    public SceneObject Header { get; }
    public UiScreen Transition { get; }
    public UiLabel Title => _title ?? throw new InvalidOperationException("A bare screen has no title.");

    /// <summary>A see-through screen that is all body. It swallows clicks, and offers no way back.</summary>
    public static ScreenFrame Bare() => new();

    /// <summary>Adds the screen's view, and returns the template's root.</summary>
    public SceneObject Finish(ModalUiScreen view) => Root.With(view);
}
