/*
 * Listens to the host's Quitting event while it is enabled, and then paints the listed materials
 * black. The config is read once, at construction, so it must be registered by then.
 * InitializeGameSystem sees to that by replacing the config before it creates the entity for this
 * template.
 */
namespace Pelmora;

/// <summary>Takes the skin's colours off the shared materials when the app quits.</summary>
public sealed class MaterialCleaner : Behaviour
{
    public const string Template = "Pelmora MaterialCleaner";

    private readonly IPelmoraConfig _config = Contexts.sharedInstance.config.pelmora;

    protected override void OnEnable() => Host.Current.Quitting += Clean;
    protected override void OnDisable() => Host.Current.Quitting -= Clean;

    private void Clean()
    {
        Material[] materials =
        [
            _config.pushableMat, _config.pushableTrailMat, _config.holeEdgeParticelMat, _config.boxFillFxMat, _config.boxFillHalfFxMat,
            _config.pusherMat, _config.pusherExtMat, _config.buttonMat,
        ];
        foreach (var material in materials) material.SetColor(MaterialProperty.BaseColor, Color.Black);
    }
}
