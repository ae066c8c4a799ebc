namespace Corvane.Ui;

/// <summary>
/// The privacy settings: the two purposes, the data requests and the policy. A refusal must then be confirmed.
/// Opened on the game's canvas, from the settings or the menu's reminder, it can be closed without a change; in the first-run
/// flow, on the app's canvas, only a choice ends it.
/// </summary>
public sealed class GdprOptOutPopup : GdprChoicePopup
{
    public required UiButton AccessDataButton { get; init; }
    public required UiButton DeleteDataButton { get; init; }
    public required PolicyText AppPrivacyPolicy { get; init; }
    public required UiButton SaveButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Advertising.Switch.SetIsToggled(IsAllowed(contexts.app.gdprAdvertising.Value), animated: false);
        Analytics.Switch.SetIsToggled(IsAllowed(contexts.app.gdprAnalytics.Value), animated: false);
        Transition.BackButton?.Object.IsActive = entity.parent.Value == contexts.game.gameCanvasEntity?.view.Value;

        var config = contexts.config.app;
        AccessDataButton.Object.IsActive = GdprOptOutHelper.OffersAccess(config);
        DeleteDataButton.Object.IsActive = GdprOptOutHelper.OffersDeletion(config);
        AccessDataButton.Object.Parent?.IsActive = AccessDataButton.Object.IsActive || DeleteDataButton.Object.IsActive;
    }

    public override void Show(Action<ModalEngineView>? onComplete = null) => base.Show(AppPrivacyPolicy.FillBefore(onComplete));

    public override void AddListeners()
    {
        base.AddListeners();
        OpenOnClick(AccessDataButton, "GdprAccessDataPopup");
        OpenOnClick(DeleteDataButton, "GdprDeleteDataPopup");
        OnClick(SaveButton, Save);
    }

    // The Californian rules take silence for a yes, the European ones for a no.
    private bool IsAllowed(GdprStatus status) =>
        Contexts.app.isUserAffectedByCcpa ? status != GdprStatus.OptOut : status == GdprStatus.OptIn;

    private void Save()
    {
        StorePurposes();
        var canvas = LinkedEntity.parent.Value;
        Close();

        if (AllowsBoth) Contexts.app.SettleChangedConsent();
        else GdprOptOutConfirmationScreenView.Open(Contexts.game, canvas);
    }
}
