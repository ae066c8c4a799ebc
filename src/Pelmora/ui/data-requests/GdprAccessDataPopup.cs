namespace Corvane.Ui;

/// <summary>The form that asks for a copy of the player's data.</summary>
public sealed class GdprAccessDataPopup(TextInput email, TextInput id, UiButton send) : GdprDataRequestPopup(email, id, send)
{
    protected override void Send(string email, string advertisingId) =>
        GdprOptOutHelper.SendAccessDataRequest(Contexts, email, advertisingId, OnComplete);
}
