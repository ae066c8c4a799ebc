/*
 * Holds a listener entity in the Config context from Link to OnDestroyed, through which each new
 * theme sets the camera's background colour.
 */
namespace Corvane.Core;

/// <summary>The root of a camera's rig. While it is linked, the camera's background follows the theme.</summary>
public sealed class CameraView(Camera camera) : EngineView, IAnyThemeConfigListener
{
    private ConfigEntity? _configListener;

    public Camera Camera => camera;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _configListener = contexts.config.CreateListenerEntity(this);
        _configListener.AddAnyThemeConfigListener(this);
        // A theme set before the link raises no event for this listener, so its colour is applied
        // here; without one, the first event brings it.
        if (contexts.config.themeConfigEntity is { } theme) OnAnyThemeConfig(theme, theme.themeConfig.value);
    }

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) => camera.BackgroundColor = value.CameraBackgroundColor;

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _configListener?.DestroyListenerEntity(this);
        // Forgotten so that a repeated call does not destroy the same listener twice.
        _configListener = null;
    }
}
