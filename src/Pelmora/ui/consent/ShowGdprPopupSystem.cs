namespace Corvane.Ui;

/// <summary>Asks a player under the European rules for consent at every start, until they have confirmed their age.</summary>
public sealed class ShowGdprPopupSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (contexts.app.isUserAffectedByGdpr && contexts.app.gdprAge.Value != GdprStatus.OptIn)
            contexts.game.CreateAppPopup("GdprPopup", isPooled: false);
        else contexts.app.isContinueWithGdprConsent = true;
    }
}
