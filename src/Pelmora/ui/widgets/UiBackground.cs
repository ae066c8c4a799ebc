/*
 * Takes sprite and colour from the theme by style, and stretches itself whenever the safe area
 * changes, which it follows only while enabled.
 */
namespace Corvane.Ui;

/// <summary>A themed picture that fills its parent and reaches under the screen's unsafe borders.</summary>
public sealed class UiBackground(UiImage image) : UiWidget, IAnySafeAreaListener
{
    private const int Overlap = 1;

    private AppEntity? _listener;

    public UiImage Image => image;
    public UiBackgroundStyle Style { get; set; }
    public Sprite? Sprite { get => image.Sprite; set => image.Sprite = value; }
    public Color Color { get => image.Color; set => image.Color = value; }
    public float Alpha { get => image.Alpha; set => image.Alpha = value; }

    public void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        // Moves the centre by half the difference of the borders and grows by their sum: with 100
        // at the top and 40 at the bottom, it shifts by 30 and gains 140, both converted, plus the
        // overlap. Left and right are not used.
        this.Rect.AnchoredPosition = new Vector2(0, SafeAreaUtil.CalculatePhysicalHeight((top - bottom) / 2));
        this.Rect.SizeDelta = new Vector2(0, SafeAreaUtil.CalculatePhysicalHeight(top + bottom) + Overlap);
    }

    public override void UpdateState()
    {
        if (UiElement.IsThemeable) (Sprite, Color) = Theme.Get(Style);
    }

    protected override void OnEnable()
    {
        _listener = this.FollowSafeArea();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        // Enabling registers a new listener each time, so the old one has to go here.
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }
}
