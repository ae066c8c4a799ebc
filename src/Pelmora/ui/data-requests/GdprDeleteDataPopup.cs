/*
 * Adds a stricter email test and click tracking to the shared request form.
 */
using System.Text.RegularExpressions;

namespace Corvane.Ui;

/// <summary>The form that asks for the player's data to be deleted.</summary>
public sealed partial class GdprDeleteDataPopup(TextInput email, TextInput id, UiButton send) : GdprDataRequestPopup(email, id, send)
{
    [GeneratedRegex(@".+@.+\.[a-zA-Z]+")]
    private static partial Regex EmailAddress { get; }

    protected override bool Accepts(string email) => EmailAddress.IsMatch(email);

    protected override void Send(string email, string advertisingId) =>
        GdprOptOutHelper.SendDeleteDataRequest(Contexts, email, advertisingId, OnComplete);

    protected override void OnComplete(bool success)
    {
        // Ends loading and settles the form first, then the result is tracked.
        base.OnComplete(success);
        TrackingService.Instance.TrackButtonClicked("delete_my_data", success ? "success" : "fail");
    }
}
