/*
 * Runs the form from opening to answer, while subclasses say which emails pass and where the
 * request goes. Link asks the device for the advertising id, which fills its field when it
 * arrives. Sending raises the app's loading flag, and OnComplete lowers it and either closes the
 * form or opens the failure popup over it.
 */
namespace Corvane.Ui;

/// <summary>A form that sends a request about the player's data. If that fails, it stays open and filled in.</summary>
public abstract class GdprDataRequestPopup(TextInput emailInputLabel, TextInput advertisingIdLabel, UiButton sendRequestButton)
    : ModalUiPopup, IModalDelegate
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        UpdateSendButton();
        OutsideServices.Instance.DeviceProfile.TryRequestAdvertisingId(contexts.OnMainThread<string>(OnAdvertisingId));
    }

    public void AddListeners()
    {
        OnClick(sendRequestButton, SendRequest);
        emailInputLabel.Changed += OnFieldChanged;
        advertisingIdLabel.Changed += OnFieldChanged;
        UpdateSendButton();
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        emailInputLabel.Changed -= OnFieldChanged;
        advertisingIdLabel.Changed -= OnFieldChanged;
    }

    protected virtual bool Accepts(string email) => email.Length > 0;

    protected abstract void Send(string email, string advertisingId);

    /// <summary>
    /// An override must call this one, or the loading flag stays set and the form never closes on
    /// success.
    /// </summary>
    protected virtual void OnComplete(bool success)
    {
        Contexts.app.isAsyncLoading = false;
        if (success) Close();
        else Contexts.game.CreateGamePopup("GdprFailPopup", isPooled: false);
    }

    private void OnAdvertisingId(string id)
    {
        // The id comes by callback, perhaps after the player has closed the form.
        if (IsDestroyed) return;

        advertisingIdLabel.Text = id;
        UpdateSendButton();
    }

    private void OnFieldChanged(string text) => UpdateSendButton();

    /// <summary>
    /// Both fields must be filled, and the email must also pass the subclass's test.
    /// </summary>
    private void UpdateSendButton() =>
        sendRequestButton.UiElement.IsEnabled = Accepts(emailInputLabel.Text) && advertisingIdLabel.Text.Length > 0;

    private void SendRequest()
    {
        Contexts.app.isAsyncLoading = true;
        Send(emailInputLabel.Text, advertisingIdLabel.Text);
    }
}
