namespace Corvane.Ui;

/// <summary>Helps views to keep clear of the screen's unsafe border.</summary>
public static class SafeAreaUtil
{
    /// <summary>From screen pixels to canvas units.</summary>
    public static int CalculatePhysicalHeight(int height) => CalculatePhysicalHeight((float)height);

    public static int CalculatePhysicalHeight(float height)
    {
        var factor = Contexts.sharedInstance.app.safeAreaFactor;
        return (int)(factor.BorderScreenSize.Y > 0 ? factor.BorderCanvasSize.Y * height / factor.BorderScreenSize.Y : height);
    }

    /// <summary>Tells the listener the safe area now and after every change. It owns the returned listener entity.</summary>
    public static AppEntity FollowSafeArea(this IAnySafeAreaListener listener)
    {
        var app = Contexts.sharedInstance.app;
        var entity = app.CreateListenerEntity(listener);
        entity.AddAnySafeAreaListener(listener);
        if (app.safeAreaEntity is { safeArea: var area } holder)
            listener.OnAnySafeArea(holder, area.Top, area.Bottom, area.Left, area.Right);
        return entity;
    }
}
