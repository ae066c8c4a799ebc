namespace Corvane.Ui;

/// <summary>
/// The bands in which everything on the screen is drawn, bottom up. They cut across the canvases,
/// because screens and popups live on both and no dimmer may cover its own popups.
/// </summary>
public enum DrawOrder
{
    Splash,
    Hud,
    Screens,
    PopupDimmer,
    Popups,
    OverPopups,
    ModalPopupDimmer,
    ModalPopups,
    DebugPanel,
    Loading,
}

/// <summary>Puts things into their band.</summary>
public static class DrawOrderExtensions
{
    public static T InBand<T>(this T node, DrawOrder band) where T : ISceneNode
    {
        (node.Object.Find<Canvas>() ?? node.Object.Add(new Canvas())).Order = (int)band;
        return node;
    }
}
