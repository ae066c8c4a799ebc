namespace Corvane.Ui;

/// <summary>A behaviour that fits its object to the safe area from its start on.</summary>
public abstract class AbstractSafeArea : Behaviour, IAnySafeAreaListener
{
    private AppEntity? _appListener;

    public static Rect CalculateSafeAreaRect(int top, int bottom, int left, int right) =>
        new Insets(left, top, right, bottom).Shrink(Screen.Area);

    public abstract void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right);

    protected override void OnStart() => _appListener = this.FollowSafeArea();
    protected override void OnDestroy() => _appListener?.DestroyListenerEntity(this);
}
