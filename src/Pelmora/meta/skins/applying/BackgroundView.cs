namespace Corvane.Meta;

/// <summary>Gives a graphic the colour that skins are shown against.</summary>
public sealed class BackgroundView(Graphic image) : Behaviour
{
    protected override void OnStart() => image.Color = Contexts.sharedInstance.config.skin.TileBackgroundColor;
}
