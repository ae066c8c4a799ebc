namespace Corvane.Ui;

/// <summary>Says who chooses and shows ads.</summary>
public sealed class GdprAdvertisingPartnersPopup : ModalUiPopup;

/// <summary>Says who receives statistics.</summary>
public sealed class GdprAnalyticsPartnersPopup : ModalUiPopup;

/// <summary>Shows the privacy policy.</summary>
public sealed class GdprPrivacyPolicyPopup(PolicyText appPrivacyPolicy) : ModalUiPopup
{
    public override void Show(Action<ModalEngineView>? onComplete = null) => base.Show(appPrivacyPolicy.FillBefore(onComplete));
}

/// <summary>Says what the player's data is used for.</summary>
public sealed class GdprDetailsPoppup(UiLabel title, UiButton backButton) : ModalUiPopup, IModalDelegate
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        title.Text = contexts.app.localization.value.GdprDetailsTitle(Device.App.ProductName);
    }

    public void AddListeners() => OnClick(backButton, Close);
}
